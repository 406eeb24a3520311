namespace Burraco.Client;

public sealed partial class ManagerClub
{
    /// <summary>A club as a list or a record told of it.</summary>
    public sealed class Club
    {
        public long id;
        public string name = "";

        /// <summary>The logo's file name, as <see cref="logoList"/> makes it.</summary>
        public string logo = "";
        public int level;
        public long monthPoints;
        public long points;
        public long pointsBonus;

        /// <summary>The leader's player id.</summary>
        public long owner;

        /// <summary>The motto.</summary>
        public string description = "";
        public string banner = "";
        public int NMembers;
        public int maxNMembers;

        /// <summary>The joining mode: -1 open to all, 0 on request, 1 by invitation.</summary>
        public int invite;
        public int requisite;

        /// <summary>The club's place in the last club event; 1 to 3 earn a trophy in the lists.</summary>
        public int event_last_position;

        public readonly List<ClubMember> members = [];

        /// <summary>A copy of the club's own fields, without its members.</summary>
        public Club Copy()
        {
            var copy = new Club();
            copy.Take(this);
            return copy;
        }

        /// <summary>Takes every field of the other club but its members.</summary>
        public void Take(Club other) =>
            (id, name, logo, level, monthPoints, points, pointsBonus, owner, description, banner, NMembers, maxNMembers, invite, requisite,
                event_last_position) = (other.id, other.name, other.logo, other.level, other.monthPoints, other.points, other.pointsBonus,
                other.owner, other.description, other.banner, other.NMembers, other.maxNMembers, other.invite, other.requisite,
                other.event_last_position);
    }
}
