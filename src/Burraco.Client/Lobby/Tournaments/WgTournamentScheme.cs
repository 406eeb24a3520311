namespace Burraco.Client;

/// <summary>
/// One match of the bracket: the first side, the second and the winner's place, each a tinted plate with a face and a name. In
/// 2 vs 2 each plate holds a couple, the partners in slots 3 to 5 under the players of slots 0 to 2. A plate opens its player's
/// profile unless the player is hidden.
/// </summary>
public sealed class WgTournamentScheme : Behaviour
{
    public const float Height = 130;

    /// <summary>From one box's top to the next one's.</summary>
    public const float Pitch = 138;

    public const int Slots = 3;

    private const float FaceSide = 36;
    private const float VersusWidth = 28;

    /// <summary>By slot: the first side, the second, the winner; then, in 2 vs 2, their partners.</summary>
    public readonly Label[] names;
    public readonly Picture[] photos;
    public readonly Widget[] background;

    public Menu.TournamentPeople? p1;
    public Menu.TournamentPeople? p2;

    /// <summary>The side that the winner's place shows: a side of the match, or one that says it is in play.</summary>
    public Menu.TournamentPeople? winner;

    private WgTournamentScheme(bool couples)
    {
        IsCouples = couples;
        var perPlate = couples ? 2 : 1;
        names = new Label[Slots * perPlate];
        photos = new Picture[Slots * perPlate];
        background = new Widget[Slots];
        Action[] firsts = [ClickPlayer1, ClickPlayer2, ClickWinner];
        Action[] partners = [ClickPlayer1_Compagno, ClickPlayer2_Compagno, ClickWinner_Compagno];
        for (var slot = 0; slot < Slots; slot++)
        {
            var members = new Column { Stretch = Axes.Both, Gap = Theme.Gap / 2, Gather = Anchor.Center };
            members.Add(Member(slot, firsts[slot]));
            if (couples)
            {
                members.Add(Member(slot + Slots, partners[slot]));
            }

            background[slot] = new Widget
            {
                Name = $"Slot{slot}",
                Stretch = Axes.Both,
                Padding = (Theme.Gap, Theme.Gap / 2),
                Background = Plate(Theme.TournamentPlay),
                Children = [members],
            };
        }

        AttachTo(new Row
        {
            Name = couples ? "Match2vs2" : "Match1vs1",
            Stretch = Axes.X,
            Height = Height,
            Gap = Theme.Gap,
            Padding = Theme.Gap,
            Background = Theme.Plate,
            Children =
            [
                background[0],
                new Label("vs", Theme.Strong with { Align = Anchor.Center, Color = Theme.Mist }) { Width = VersusWidth },
                background[1],
                new Picture("Icons/right") { Size = new Vector2(24), Color = Theme.Mist },
                background[2],
            ],
        });
    }

    public bool IsCouples { get; }

    /// <summary>A box for one player against one.</summary>
    public static WgTournamentScheme Singles() => new(couples: false);

    /// <summary>A box for a couple against a couple.</summary>
    public static WgTournamentScheme Couples() => new(couples: true);

    public static BoxStyle Plate(Color tint) => new(tint, Theme.Corner);

    public void ClickPlayer1() => Open(p1, partner: false);

    public void ClickPlayer2() => Open(p2, partner: false);

    public void ClickWinner() => Open(winner, partner: false);

    public void ClickPlayer1_Compagno() => Open(p1, partner: true);

    public void ClickPlayer2_Compagno() => Open(p2, partner: true);

    public void ClickWinner_Compagno() => Open(winner, partner: true);

    /// <summary>Faces come as the picture cache loads them.</summary>
    protected override void Update() => Menu.istance.Alive()?.LiveScreen<WgTournamentSelect>()?.UpdateAvatarScheme(this);

    private Widget Member(int index, Action onClick)
    {
        photos[index] = new Picture("Avatars/unknown") { Size = new Vector2(FaceSide), CornerRadius = FaceSide / 2 };
        names[index] = new Label("", Theme.PlayerName) { Stretch = Axes.X, Name = "Name" };
        return new Row
        {
            Stretch = Axes.X,
            Height = FaceSide + 8,
            Gap = Theme.Gap,
            OnClick = onClick,
            Children = [photos[index], names[index]],
        };
    }

    /// <summary>A hidden player opens nothing, nor does the place that says a match is in play.</summary>
    private static void Open(Menu.TournamentPeople? side, bool partner)
    {
        if (side is null || (partner ? side.obscure1 : side.obscure))
        {
            return;
        }

        var id = partner ? side.id1 : side.id;
        if (id > 0 && Menu.istance.Alive() is { } menu)
        {
            menu.OpenProfilePlayer(id);
            CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_CONFIRM);
        }
    }
}
