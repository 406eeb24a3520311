namespace Burraco.Client;

public sealed partial class COptions
{
    /// <summary>The tips shown while the player waits, never the same entry twice running.</summary>
    public sealed class TipsManager
    {
        /// <summary>The server announces its tips at every login, and in any number, so the list has a bound.</summary>
        private const int MostTips = 1000;

        private readonly List<Tips> tips = [];
        private int lastTip = -1;

        public int Count => tips.Count;

        /// <summary>Replaces the tips with those numbered 1 to <paramref name="count"/>.</summary>
        public void Init(int count)
        {
            tips.Clear();
            lastTip = -1;
            for (var number = 1; number <= count && tips.Count < MostTips; number++)
            {
                AddTips(new Tips($"TIPS_{number}"));
            }
        }

        public void AddTips(Tips tip) => tips.Add(tip);

        public Tips? GetRandomTips()
        {
            if (tips.Count <= 1)
            {
                return tips.FirstOrDefault();
            }

            var previous = lastTip;
            while (lastTip == previous)
            {
                lastTip = App.Random.Next(tips.Count);
            }

            return tips[lastTip];
        }
    }
}
