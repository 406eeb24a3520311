using System.Numerics;

namespace Burraco.Rules;

public partial class CDeck
{
    /// <summary>How and where the card lies. This is only data: a widget reads it in every frame, and no rule does.</summary>
    public sealed partial class CCard
    {
        public const int Width = 64;
        public const int Height = 90;
        public const int BackFaceId = -1;
        public const int FaceCount = 54;

        private const float ArrivalDistance = 0.001f;

        /// <summary>The picture shown: see <see cref="GetCardAnimationID"/>.</summary>
        public int m_iCardInstanceAnimId = BackFaceId;

        /// <summary>Where the card's centre is now.</summary>
        public float m_fCurrX;
        public float m_fCurrY;

        /// <summary>Degrees, counter-clockwise.</summary>
        public float m_fCurrAngle;

        /// <summary>Where the card is going.</summary>
        public int m_iDestX;
        public int m_iDestY;
        public float m_fDestZAngle;

        private int _sortIndex;

        public bool IsVisible { get; private set; } = true;

        /// <summary>The card is in the local hand, where it takes clicks and drags.</summary>
        public bool IsDraggable { get; private set; }

        /// <summary>The size as a factor of <see cref="Width"/> by <see cref="Height"/>.</summary>
        public float Scale { get; private set; } = 1;

        public bool IsFaceUp => m_iCardInstanceAnimId is >= 0 and < FaceCount;

        public bool IsMoving => m_fCurrX != m_iDestX || m_fCurrY != m_iDestY || m_fCurrAngle != m_fDestZAngle;

        /// <summary>The face picture of a card: 13 to a suit, then the two jokers; the back for anything else.</summary>
        public static int GetCardAnimationID(int value, int seed) => value switch
        {
            >= CardValue.Ace and <= CardValue.Deuce when seed is >= 0 and < Suits => value + (CardsPerSuit * seed),
            CardValue.FirstJoker => FaceCount - 2,
            CardValue.SecondJoker => FaceCount - 1,
            _ => BackFaceId,
        };

        public int GetAnimationID() => m_iCardInstanceAnimId;

        public void SetAnimation(int faceId) => m_iCardInstanceAnimId = faceId;

        public void RealShowCardImage() => ShowFace(faceUp: true);

        public void RealHideCardImage() => ShowFace(faceUp: false);

        public void ShowCardImage() => RealShowCardImage();

        public void HideCardImage() => RealHideCardImage();

        public void ShowFace(bool faceUp) => SetAnimation(faceUp ? GetCardAnimationID(m_iValue, m_iSeed) : BackFaceId);

        public void SetVisible(bool visible) => IsVisible = visible;

        public void SetDraggable(bool draggable) => IsDraggable = draggable;

        public void SetWgScale(float scale) => Scale = scale;

        /// <summary>The drawing order: higher is on top.</summary>
        public int GetSortIndex() => _sortIndex;

        public void SetSortIndex(int index) => _sortIndex = index;

        /// <summary>Where the card is going.</summary>
        public Vector2 GetPosition() => new(m_iDestX, m_iDestY);

        public void SetPosition(int x, int y) => (m_iDestX, m_iDestY) = (x, y);

        public void ForcePosition(int x, int y) => (m_iDestX, m_iDestY, m_fCurrX, m_fCurrY) = (x, y, x, y);

        public float GetAngleZ() => m_fCurrAngle;

        public void SetAngleZ(float angle) => m_fDestZAngle = angle;

        public void ForceSetZAngle(float angle) => m_fCurrAngle = m_fDestZAngle = angle;

        public void ForcePositionAngle() => (m_fCurrX, m_fCurrY, m_fCurrAngle) = (m_iDestX, m_iDestY, m_fDestZAngle);

        /// <summary>Glides toward the target, slowing down on the way.</summary>
        public void Update(float dt)
        {
            var share = DEFAULT_CARDMOVEMENT_SPEED * dt;
            m_fCurrX = Approach(m_fCurrX, m_iDestX, share);
            m_fCurrY = Approach(m_fCurrY, m_iDestY, share);
            m_fCurrAngle = Approach(m_fCurrAngle, m_fDestZAngle, share);
        }

        private static float Approach(float current, float target, float share)
        {
            var next = current + ((target - current) * share);

            // Far from the origin the last steps are smaller than a float can tell, and the card would never come to rest.
            var stalled = share > 0 && next == current;
            return share >= 1 || stalled || Math.Abs(target - next) < ArrivalDistance ? target : next;
        }
    }
}
