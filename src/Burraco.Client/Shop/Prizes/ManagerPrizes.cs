using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>Holds the pictures of the kinds of prize for the run, one for each name of <see cref="PrizeTypes.Kinds"/>.</summary>
public sealed class ManagerPrizes : Behaviour
{
    public static ManagerPrizes? instance;

    /// <summary>Loaded when first asked for, so that no picture is read on the way to the first frame.</summary>
    public IReadOnlyList<Texture> prizes_icon => field ??= [.. PrizeTypes.Kinds.Select(kind => PrizeData.Default.GetTexture(kind)!)];

    protected override void Start() => instance = this;
}
