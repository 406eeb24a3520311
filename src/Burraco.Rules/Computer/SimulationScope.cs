namespace Burraco.Rules;

/// <summary>While it lasts, every seat sees copies of one side's melds in place of its own, and no move shows or counts.</summary>
internal readonly ref struct SimulationScope
{
    private readonly CGame _game;

    public SimulationScope(CGame game, bool isSudNord)
    {
        _game = game;
        game.m_oColumnListClone.Clear();
        foreach (var meld in game.MeldsOf(isSudNord))
        {
            game.m_oColumnListClone.Add(meld.CloneForTrial());
        }

        game.isTestingClone = true;
    }

    public void Dispose() => _game.isTestingClone = false;
}
