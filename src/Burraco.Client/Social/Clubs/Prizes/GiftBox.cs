using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>
/// The box of a club event's prizes and what comes out of it. Its opening is a timed routine: the box shakes, opens with a burst of
/// light (<see cref="BoxOpened"/>), and then lets out the prizes (<see cref="ShowPrizes"/>), one every tenth of a second, placed
/// by how many there are.
/// </summary>
public sealed class GiftBox : Behaviour
{
    public const float PrizeInterval = 0.1f;

    private const float ShakeSeconds = 0.3f;
    private const float BurstSeconds = 0.2f;
    private const float BoxSide = 200;
    private const float PrizeRowHeight = 140;

    /// <summary>The places of one, two and three prizes; more stand in a row at the template's step.</summary>
    public static readonly Vector2 position_1x_prize = Vector2.Zero;
    public static readonly Vector2[] position_2x_prize = [new(-90, 0), new(90, 0)];
    public static readonly Vector2[] position_3x_prize = [new(-160, 0), new(0, 0), new(160, 0)];
    public const float TemplateStep = 98;

    /// <summary>Where a prize comes out, in the box's mouth, before it moves to its place.</summary>
    public static readonly Vector2 SpawnPosition = new(0, 130);

    private readonly Picture box;
    private readonly Picture particleEffect;

    /// <summary>Said where the prizes would come out, when the box holds none.</summary>
    private readonly Label noPrize = new(Caption.ClubPrizeNone, Theme.DialogText with { Align = Anchor.Center }) { Stretch = Axes.Both, Active = false };

    public GiftBox(Action onTap)
    {
        box = new Picture(ClubEventPictures.GiftClosed) { Name = "GiftBox", Size = new Vector2(BoxSide), OnClick = onTap };
        particleEffect = new Picture(ClubEventPictures.Burst) { Size = new Vector2(1.6f * BoxSide), Active = false, IgnoresInput = true };
        ParentPrize = new Widget { Name = "ParentPrize", Height = PrizeRowHeight, Stretch = Axes.X, Children = [noPrize] };
        AttachTo(new Column
        {
            Stretch = Axes.X,
            Children = [new Widget { Height = BoxSide, Stretch = Axes.X, Children = [particleEffect, box] }, ParentPrize],
        });
    }

    /// <summary>The prizes still to come out, in order.</summary>
    public List<Prize> PrizeWin { get; } = [];

    /// <summary>What holds the prizes that have come out.</summary>
    public Widget ParentPrize { get; }

    public bool show_gift { get; private set; }

    public float timeGeneration { get; private set; }

    public int TotalPrize { get; private set; }

    public int CurrentPrize { get; private set; }

    public bool IsOpen { get; private set; }

    /// <summary>Takes the prize list; its count is not read. A list that cannot be read holds no prizes: none is made up.</summary>
    public void AddPrizeWin(int count, string text)
    {
        PrizeWin.Clear();
        PrizeWin.AddRange((ClubEventPrizeList.Read(text) ?? []).Select(prize => new Prize(prize.Kind, prize.Amount)));
        TotalPrize = PrizeWin.Count;
    }

    /// <summary>Plays the box's opening, which stands for its animator's "GiftOpen".</summary>
    public Routine Open() => StartRoutine(GiftOpen());

    /// <summary>The opening's first hook: the burst of light as the lid comes off.</summary>
    public void BoxOpened()
    {
        (box.Texture, IsOpen) = (Pictures.Get(ClubEventPictures.GiftOpen), true);
        (particleEffect.Active, particleEffect.Scale, particleEffect.Alpha) = (true, new Vector2(0.4f), 1);
        particleEffect.ScaleTo(1.2f, 0.6f);
        particleEffect.FadeTo(0, 0.6f);
    }

    /// <summary>The opening's second hook: the prizes may come out. With none waiting, none comes.</summary>
    public void ShowPrizes() => (show_gift, noPrize.Active) = (true, TotalPrize == 0);

    protected override void Update()
    {
        if (!show_gift || PrizeWin.Count == 0)
        {
            return;
        }

        timeGeneration += Time.Delta;
        if (timeGeneration < PrizeInterval)
        {
            return;
        }

        timeGeneration = 0;
        var prize = PrizeWin[0];
        PrizeWin.RemoveAt(0);
        var item = new WinnedSingleItem(prize);
        ParentPrize.Add(item.Node);
        (item.Node.Position, item.Node.Scale) = (SpawnPosition, new Vector2(0.2f));
        item.Node.MoveTo(PlaceOf(CurrentPrize), 2 * PrizeInterval);
        item.Node.ScaleTo(1, 2 * PrizeInterval);
        CurrentPrize++;
    }

    private Vector2 PlaceOf(int index) => TotalPrize switch
    {
        1 => position_1x_prize,
        2 => position_2x_prize[index],
        3 => position_3x_prize[index],
        _ => new Vector2((index - ((TotalPrize - 1) / 2f)) * TemplateStep, 0),
    };

    private IEnumerable<Wait> GiftOpen()
    {
        box.Animate("Shake", ShakeSeconds, t => box.Rotation = 8 * MathF.Sin(t * 4 * MathF.Tau) * (1 - t));
        yield return Wait.Seconds(ShakeSeconds);
        box.Rotation = 0;
        BoxOpened();
        yield return Wait.Seconds(BurstSeconds);
        ShowPrizes();
    }

    /// <summary>One prize: the kind, 0 to 2 a resource, 3 the joker and 4 gold, and how many.</summary>
    public sealed record Prize(int prize_type, int prize_q);
}
