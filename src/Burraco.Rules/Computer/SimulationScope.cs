namespace Burraco.Rules;

/// <summary>While it lasts, every seat sees copies of one side's melds in place of its own, and no move shows or counts.</summary>
internal readonly ref struct SimulationScope
{
    private readonly CGame _game;

    public SimulationScope(CGame game, bool isSudNord)
    {
        _game = game;
        // The copies of the last scope are written over: nothing that a scope finds outlives it.
        var (copies, reused) = (game.ScopeCopies, game.ScopeMelds);
        copies.Reset();
        game.m_oColumnListClone.Clear();
        var melds = game.MeldsOf(isSudNord);
        for (var i = 0; i < melds.Count; i++)
        {
            var copy = melds[i].CopyForTrial(i < reused.Count ? reused[i] : null, copies);
            if (i < reused.Count)
            {
                reused[i] = copy;
            }
            else
            {
                reused.Add(copy);
            }

            game.m_oColumnListClone.Add(copy);
        }

        game.isTestingClone = true;
    }

    public void Dispose() => _game.isTestingClone = false;
}
