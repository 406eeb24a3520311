/*
 * Moves, fades and draws a single picture of the running effect. ResetParticle has to come before
 * the first Fall or Draw, because a new particle has zero alpha and an empty rectangle. CSnow
 * calls it on spawning a particle, and again when Fall returns false. Between resets Fall advances
 * the state, and Draw only reads it.
 */
namespace Burraco.Client;

public sealed partial class CSnow
{
    /// <summary>One falling picture. When it has faded or left the screen it starts again from the top.</summary>
    private sealed class CParticle
    {
        private const float SideCm = 0.3f;
        private const float Sway = 20;
        private const float FadeSeconds = 1;
        private const float LowestY = Screen.Height + 50;
        private const float HighestStart = -150;
        private const float LowestStart = -50;

        private Rect m_oRect;
        private float m_fYSpeed;
        private float m_fLife;
        private float m_fAlpha;
        private float m_fTime;
        private float m_fAngle;
        private float m_fRotateSpeed;

        public void ResetParticle(EffectsParameters effect)
        {
            var m_fScaleFactor = Between(effect.m_fScaleMin, effect.m_fScaleMax);
            var side = ScreenFunctions.GetPixelsFromCm(COptions.IsTerminal() ? SideCm / 2 : SideCm) * m_fScaleFactor;
            m_oRect = new Rect(App.Random.Next(Screen.Width), Between(HighestStart, LowestStart), side, side);
            m_fYSpeed = Between(effect.m_fMinSpeed, effect.m_fMaxSpeed);
            m_fLife = Between(effect.m_fMinLife, effect.m_fMaxLife);
            m_fRotateSpeed = Between(effect.m_fMinRotate, effect.m_fMaxRotate);
            (m_fAlpha, m_fTime, m_fAngle) = (1, Between(0, float.Tau), 0);
        }

        /// <summary>False when nothing of it is left to see.</summary>
        public bool Fall(float dt, bool isEffectEnding)
        {
            m_oRect = m_oRect.Offset(new Vector2(0, m_fYSpeed * dt));
            m_fLife -= dt;
            m_fTime += dt;
            m_fAngle += m_fRotateSpeed * dt;
            // With a life of 7 seconds the fade begins after 6 and alpha reaches 0 at 7. An ending
            // effect fades the particle at the same rate, whatever life it has left.
            m_fAlpha -= m_fLife <= FadeSeconds || isEffectEnding ? dt : 0;
            return m_fAlpha > 0 && m_oRect.Y <= LowestY;
        }

        public void Draw(Texture picture)
        {
            // The swing is added here and not stored, so the picture stays within 20 pixels of its
            // column.
            var rect = m_oRect.Offset(new Vector2(Sway * MathF.Sin(m_fTime), 0));
            // Rotate changes the shared matrix, so without the restore below the turn would carry
            // over to whatever is drawn next.
            var matrix = Gui.Matrix;
            Gui.Color = Color.White.WithAlpha(m_fAlpha);
            Gui.Rotate(m_fAngle, rect.Center);
            Gui.Picture(rect, picture);
            Gui.Matrix = matrix;
        }

        private static float Between(float least, float most) => float.Lerp(least, most, App.Random.NextSingle());
    }
}
