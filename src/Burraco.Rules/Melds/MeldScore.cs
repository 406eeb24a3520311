namespace Burraco.Rules;

/// <summary>What one meld or several are worth: the points of their cards, and how many burrachi of each kind they are.</summary>
public readonly record struct MeldScore(
    int CardPoints, int Puliti = 0, int Sporchi = 0, int SemiPuliti = 0, int Nobili = 0, int Reali = 0)
{
    public const int SporcoBonus = 100;
    public const int SemiPulitoBonus = 150;
    public const int PulitoBonus = 200;
    public const int NobileBonus = 500;
    public const int RealeBonus = 1000;

    public int Bonus =>
        (Sporchi * SporcoBonus) + (SemiPuliti * SemiPulitoBonus) + (Puliti * PulitoBonus) + (Nobili * NobileBonus) + (Reali * RealeBonus);

    public int Total => CardPoints + Bonus;

    public static MeldScore operator +(MeldScore a, MeldScore b) => new(
        a.CardPoints + b.CardPoints,
        a.Puliti + b.Puliti,
        a.Sporchi + b.Sporchi,
        a.SemiPuliti + b.SemiPuliti,
        a.Nobili + b.Nobili,
        a.Reali + b.Reali);
}
