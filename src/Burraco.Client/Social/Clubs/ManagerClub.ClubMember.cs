namespace Burraco.Client;

public sealed partial class ManagerClub
{
    /// <summary>A member of a club, as the member list tells of him.</summary>
    public sealed class ClubMember
    {
        public const int Member = 0;
        public const int Vice = 1;
        public const int Leader = 2;

        public long id;
        public string name = "";
        public string avatar = "";
        public long clubPoints;

        /// <summary>The role: <see cref="Member"/>, <see cref="Vice"/> or <see cref="Leader"/>.</summary>
        public int state;
        public bool online;

        /// <summary>The table the member plays at, or -1.</summary>
        public long playingTableIndex = -1;

        /// <summary>The member's points in the running club event, or -1.</summary>
        public int ClubEventPoint = -1;
    }
}
