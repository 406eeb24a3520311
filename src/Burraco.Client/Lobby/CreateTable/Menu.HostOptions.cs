namespace Burraco.Client;

/// <summary>Who may sit at a new table and how it plays. Each is the index of its choice, and 0 is always the most open.</summary>
public sealed partial class Menu
{
    /// <summary>1 admits only players with a crown.</summary>
    public int HostOptionSel1;

    /// <summary>1, 2 and 3 ask for 40, 50 and 60 % of wins.</summary>
    public int HostOptionSel2;

    /// <summary>1 switches the table's chat off.</summary>
    public int HostOptionSel3;

    /// <summary>An index into <see cref="TurnSeconds"/>.</summary>
    public int MaxTurnTimeOptionSel;

    // The four above are being edited; these are what was last applied, and only they are sent.
    private int selectedHostOptionSel1;
    private int selectedHostOptionSel2;
    private int selectedHostOptionSel3;
    private int selecteMaxTurnTimeOptionSel;

    /// <summary>How many of the applied choices are not the usual one.</summary>
    public int AppliedHostOptionCount =>
        new[] { selectedHostOptionSel1, selectedHostOptionSel2, selectedHostOptionSel3, selecteMaxTurnTimeOptionSel }
            .Count(choice => choice != 0);

    public void ClearHostOptions() => HostOptionSel1 = HostOptionSel2 = HostOptionSel3 = MaxTurnTimeOptionSel = 0;

    public void ApplyHostOptions() =>
        (selectedHostOptionSel1, selectedHostOptionSel2, selectedHostOptionSel3, selecteMaxTurnTimeOptionSel) =
        (HostOptionSel1, HostOptionSel2, HostOptionSel3, MaxTurnTimeOptionSel);

    public void RevertHostOptions() =>
        (HostOptionSel1, HostOptionSel2, HostOptionSel3, MaxTurnTimeOptionSel) =
        (selectedHostOptionSel1, selectedHostOptionSel2, selectedHostOptionSel3, selecteMaxTurnTimeOptionSel);

    private void HostAdvancedSetup()
    {
        ClearHostOptions();
        ApplyHostOptions();
    }
}
