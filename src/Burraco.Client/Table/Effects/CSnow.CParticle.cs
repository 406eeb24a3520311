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

        private static readonly Spread StartY = new(-150, -50);
        private static readonly Spread Phase = new(0, float.Tau);

        private Rect m_oRect;
        private float m_fYSpeed;
        private float m_fLife;
        private float m_fAlpha;
        private float m_fTime;
        private float m_fAngle;
        private float m_fRotateSpeed;

        public void ResetParticle(EffectsParameters effect)
        {
            var side = ScreenFunctions.GetPixelsFromCm(COptions.IsTerminal() ? SideCm / 2 : SideCm) * effect.Scale.Draw();
            m_oRect = new Rect(App.Random.Next(Screen.Width), StartY.Draw(), side, side);
            (m_fYSpeed, m_fLife, m_fRotateSpeed) = (effect.Speed.Draw(), effect.Life.Draw(), effect.Rotate.Draw());
            (m_fAlpha, m_fTime, m_fAngle) = (1, Phase.Draw(), 0);
        }

        /// <summary>False when nothing of it is left to see.</summary>
        public bool Fall(float dt, bool isEffectEnding)
        {
            m_oRect = m_oRect.Offset(new Vector2(0, m_fYSpeed * dt));
            m_fLife -= dt;
            m_fTime += dt;
            m_fAngle += m_fRotateSpeed * dt;
            m_fAlpha -= m_fLife <= FadeSeconds || isEffectEnding ? dt : 0;
            return m_fAlpha > 0 && m_oRect.Y <= LowestY;
        }

        public void Draw(Texture picture)
        {
            var rect = m_oRect.Offset(new Vector2(Sway * MathF.Sin(m_fTime), 0));
            var matrix = Gui.Matrix;
            Gui.Color = Color.White.WithAlpha(m_fAlpha);
            Gui.Rotate(m_fAngle, rect.Center);
            Gui.Picture(rect, picture);
            Gui.Matrix = matrix;
        }
    }
}
