using Burraco.Rules;

namespace Burraco.Simulation;

/// <summary>A host with no screen, sound or statistics, whose every shuffle follows from its seed.</summary>
public sealed class HeadlessHost(eRuleType rules, int seed) : IRefereeHost
{
    private readonly Random _random = new(seed);

    public eRuleType RulesType => rules;

    public ITableLayout? Layout => null;

    public int GameSpeed => 1;

    public int RandomRange(int min, int max) => _random.Next(min, max);

    public void PlaySound(TableSound sound)
    {
    }

    public void ShowHint(TableHint hint)
    {
    }
}
