/*
 * Holds the numbers, picture, songs and greetings that make up one screen effect, and builds the
 * table of effects that CSnow picks from by index. Particles draw their speed, life, scale and
 * rotation from its ranges, while CSnow takes its timing and pool size from it. The record is
 * immutable: CSnow.Custom changes an effect by putting a modified copy into its array.
 */
namespace Burraco.Client;

public sealed partial class CSnow
{
    /// <summary>One effect. Speed is in pixels and rotation in degrees a second; lives and times are in seconds.</summary>
    private sealed record EffectsParameters(
        float m_fMinSpeed, float m_fMaxSpeed, float m_fMinLife, float m_fMaxLife, float m_fScaleMin, float m_fScaleMax,
        float m_fMinRotate, float m_fMaxRotate, float m_fTotalEffectTime, float m_fGenerateParticleTime, int m_iMaxParticles_at1024x768)
    {
        /// <summary>A shipped picture, which is loaded only when its effect runs.</summary>
        public string PicturePath { get; init; } = "Effects/sparkle";

        /// <summary>
        /// Set only for an effect that the server described; it then wins over PicturePath.
        /// </summary>
        public Texture? Downloaded { get; init; }

        /// <summary>One of them is drawn each time the effect starts.</summary>
        public string[] songs { get; init; } = [];

        /// <summary>
        /// Shown in this order. When empty, no greeting appears even if the effect is started with
        /// messages.
        /// </summary>
        public eStrings[] text { get; init; } = [];

        /// <summary>
        /// Looked up on each read, so OnGui reads it once for all its particles.
        /// </summary>
        public Texture Texture => Downloaded ?? Pictures.Get(PicturePath);

        /// <summary>
        /// The order is fixed by the index constants of CSnow: 0 Christmas, 1 stars, 2 tournament
        /// result, 3 custom. The last entry plays until a description from the server replaces it.
        /// Each call makes a new array, which its owner may overwrite.
        /// </summary>
        public static EffectsParameters[] BuiltIn() =>
        [
            new(m_fMinSpeed: 60, m_fMaxSpeed: 130, m_fMinLife: 7, m_fMaxLife: 12, m_fScaleMin: 1, m_fScaleMax: 2.6f,
                m_fMinRotate: -40, m_fMaxRotate: 40, m_fTotalEffectTime: 28, m_fGenerateParticleTime: 0.08f,
                m_iMaxParticles_at1024x768: 90)
            {
                PicturePath = "Effects/snow",
                songs = ["Sounds/SongChristmas"],
                text = [eStrings.CHRISTMAS_MESSAGE_1, eStrings.CHRISTMAS_MESSAGE_2, eStrings.CHRISTMAS_MESSAGE_3],
            },
            new(m_fMinSpeed: 130, m_fMaxSpeed: 240, m_fMinLife: 3, m_fMaxLife: 6, m_fScaleMin: 1.8f, m_fScaleMax: 3.6f,
                m_fMinRotate: -90, m_fMaxRotate: 90, m_fTotalEffectTime: 8, m_fGenerateParticleTime: 0.06f,
                m_iMaxParticles_at1024x768: 55)
            {
                PicturePath = "Effects/star",
                songs = ["Sounds/SongStars"],
            },
            new(m_fMinSpeed: 170, m_fMaxSpeed: 300, m_fMinLife: 3, m_fMaxLife: 5, m_fScaleMin: 2.8f, m_fScaleMax: 4.4f,
                m_fMinRotate: -180, m_fMaxRotate: 180, m_fTotalEffectTime: 7, m_fGenerateParticleTime: 0.04f,
                m_iMaxParticles_at1024x768: 70)
            {
                PicturePath = "Effects/confetti",
                songs = ["Sounds/SongTournament"],
            },
            new(m_fMinSpeed: 110, m_fMaxSpeed: 220, m_fMinLife: 3, m_fMaxLife: 7, m_fScaleMin: 1.4f, m_fScaleMax: 3,
                m_fMinRotate: -60, m_fMaxRotate: 60, m_fTotalEffectTime: 8, m_fGenerateParticleTime: 0.06f,
                m_iMaxParticles_at1024x768: 60)
            {
                songs = ["Sounds/SongStars"],
            },
        ];
    }
}
