namespace Burraco.LocalServer;

/// <summary>What the rules need of a table that has no screen. It notes what they announce, for the match to pass on.</summary>
internal sealed class RefereeHost(eRuleType variant, Random random) : IRefereeHost
{
    private const int MediumSpeed = 1;

    public eRuleType RulesType => variant;

    public ITableLayout? Layout => null;

    public int GameSpeed => MediumSpeed;

    /// <summary>A turn has begun that the clients do not know of yet.</summary>
    public bool HasNewTurn { get; set; }

    /// <summary>Why the rules refused the last move, if they said.</summary>
    public TableNotice? Refusal { get; set; }

    public int RandomRange(int min, int max) => random.Next(min, max);

    public void SetupPositionCurrentPlay(int seat, bool bIconTurn) => HasNewTurn = bIconTurn;

    public void ShowHint(TableHint hint) => Refusal = hint switch
    {
        TableHint.SenzaCarte => TableNotice.KeepACard,
        TableHint.NOScartoJolly => TableNotice.NoWildLastDiscard,
        TableHint.HAIGIABURRACO => TableNotice.NeedsBurraco,
        _ => null,
    };

    /// <summary>The clients make their own sounds.</summary>
    public void PlaySound(TableSound sound)
    {
    }
}
