namespace Burraco.Client;

/// <summary>The choices for a new table, which outlive its screen. Each is the index of its choice, and 0 is always the most open.</summary>
public sealed class TableSetup
{
    public int Variant;

    /// <summary>An index into <see cref="Menu.TableTargets"/>; the other variants have only <see cref="Menu.UsualTargetChoice"/>.</summary>
    public int Target;

    /// <summary>0 four players, <see cref="Menu.TwoPlayersChoice"/> two.</summary>
    public int Players;

    /// <summary>0 ranked, 1 friendly.</summary>
    public int Ranking;

    public string Password = "";

    /// <summary>1 admits only players with a crown.</summary>
    public int Crown;

    /// <summary>1, 2 and 3 ask for 40, 50 and 60 % of wins.</summary>
    public int Wins;

    /// <summary>1 switches the table's chat off.</summary>
    public int Chat;

    /// <summary>An index into <see cref="Menu.TurnSeconds"/>.</summary>
    public int TurnTime;

    /// <summary>The four conditions above are being edited; these are what was last applied, and only they are sent.</summary>
    public (int Crown, int Wins, int Chat, int TurnTime) Applied { get; private set; }

    /// <summary>How many of the applied conditions are not the usual one.</summary>
    public int AppliedCount => new[] { Applied.Crown, Applied.Wins, Applied.Chat, Applied.TurnTime }.Count(choice => choice != 0);

    public void ClearConditions() => Crown = Wins = Chat = TurnTime = 0;

    public void ApplyConditions() => Applied = (Crown, Wins, Chat, TurnTime);

    public void RevertConditions() => (Crown, Wins, Chat, TurnTime) = Applied;
}
