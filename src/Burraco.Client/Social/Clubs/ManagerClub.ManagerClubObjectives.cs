using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;

namespace Burraco.Client;

public sealed partial class ManagerClub
{
    /// <summary>The objectives of the player's club as the server last told them, and the page of contributors on show.</summary>
    public sealed class ManagerClubObjectives
    {
        /// <summary>In the order of their first arrival; an objective told again is updated in place.</summary>
        public readonly List<Objective> objectives = [];

        /// <summary>The contributors of the page on show.</summary>
        public readonly List<ObjectivePartecipant> partecipants = [];

        public int ObjPartecipantPage;
        public bool ObjPartecipantShowNext;

        /// <summary>One objective, with its texts and its two bars worked out from what the server sent.</summary>
        public sealed class Objective
        {
            /// <summary>Also its kind: 0 points, 1 contributions, 2 the level-up, 3 the pet's keys.</summary>
            public int ObjId;

            /// <summary>The icon from the web host; null while the placeholder stands in.</summary>
            public Texture? ObjIcon;

            public string ObjLogo = "";
            public string ObjTitle = "";
            public string ObjDescription = "";
            public string ObjProgession = "";
            public string ObjLevelProgress = "";
            public string ObjItem = "";
            public float ObjLevelProgessBarValue;
            public float ObjProgessBarValue;
            public long ObjProgessBarValueCurr;
            public long ObjProgessBarValueLimit;

            /// <summary>How much of the item one contribution gives.</summary>
            public int ObjContrib;

            public bool showActionButtons;

            /// <summary>Opens the contribution box for this objective.</summary>
            public void BtnPressDonate()
            {
                instance.lastObjective = this;
                ClubObjectives.Open?.ShowConfirmDonate(this);
                DoSound(SOUND_CONFIRM);
            }

            /// <summary>Asks for the first page of contributors, and opens their list.</summary>
            public void BtnPressInfo()
            {
                instance.lastObjective = this;
                Connector.pNet.GetObjectiveHistory(ObjId, 0);
                ClubObjectives.Open?.ShowDonationList(ObjTitle);
                DoSound(SOUND_CONFIRM);
            }

            /// <summary>Asks for the pet's key donations, and opens their list.</summary>
            public void BtnPressPetDonationInfo()
            {
                instance.lastObjective = this;
                Connector.pNet.GetClubObjectiveDonationList(ObjId);
                ClubObjectives.Open?.ShowDonationList(ObjTitle);
            }
        }

        /// <summary>One contributor as the list's text gave him.</summary>
        public sealed class ObjectivePartecipant
        {
            public string avatar = "";
            public string nick = "";
            public string date = "";
            public string amount = "";
        }
    }
}
