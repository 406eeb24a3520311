namespace Burraco.Client;

/// <summary>Who may sit at a new table and how it plays, each as the index of its choice; 0 is always the most open.</summary>
/// <param name="Crown">1 admits only players with a crown.</param>
/// <param name="Wins">1, 2 and 3 ask for 40, 50 and 60 % of wins.</param>
/// <param name="ChatOff">1 switches the table's chat off.</param>
/// <param name="TurnTime">An index into <see cref="Menu.TurnSeconds"/>.</param>
public readonly record struct TableConditions(int Crown, int Wins, int ChatOff, int TurnTime);
