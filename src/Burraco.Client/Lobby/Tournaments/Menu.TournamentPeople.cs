namespace Burraco.Client;

public sealed partial class Menu
{
    /// <summary>One side of a bracket's match: a player, or in 2 vs 2 a couple, with the match's status and winner.</summary>
    public sealed class TournamentPeople
    {
        public long id;
        public string name = "";
        public string avatar = "";
        public Texture? avatarTex;

        /// <summary>The partner; -1 in 1 vs 1.</summary>
        public long id1 = -1;
        public string name1 = "";
        public string avatar1 = "";
        public Texture? avatarTex1;

        /// <summary>0 while the match is running, otherwise finished.</summary>
        public int status;

        /// <summary>0 the first side won, 1 the second; -1 while running.</summary>
        public int winner = -1;

        /// <summary>The player's identity, or the partner's, is hidden: neither name nor face shows, and no profile opens.</summary>
        public bool obscure;
        public bool obscure1;
    }
}
