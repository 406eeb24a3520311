namespace Burraco.Client;

public sealed partial class CSnow
{
    /// <summary>The bounds between which each particle draws a value.</summary>
    private readonly record struct Spread(float Min, float Max)
    {
        public float Draw() => float.Lerp(Min, Max, App.Random.NextSingle());

        public Spread Within(float least, float most) => new(Bounded(Min, least, most), Bounded(Max, least, most));
    }

    /// <summary>One effect. Speed is in pixels and rotation in degrees a second; lives and times are in seconds.</summary>
    private sealed record EffectsParameters(
        Spread Speed, Spread Life, Spread Scale, Spread Rotate,
        float m_fTotalEffectTime, float m_fGenerateParticleTime, int m_iMaxParticles_at1024x768)
    {
        /// <summary>A shipped picture, which is loaded only when its effect runs.</summary>
        public string PicturePath { get; init; } = "Effects/sparkle";

        public Texture? Downloaded { get; init; }

        public string? Song { get; init; }

        public eStrings[] text { get; init; } = [];

        public Texture Texture => Downloaded ?? Pictures.Get(PicturePath);

        public static EffectsParameters[] BuiltIn() =>
        [
            new(Speed: new(60, 130), Life: new(7, 12), Scale: new(1, 2.6f), Rotate: new(-40, 40), 28, 0.08f, 90)
            {
                PicturePath = "Effects/snow",
                Song = "Sounds/SongChristmas",
                text = [eStrings.CHRISTMAS_MESSAGE_1, eStrings.CHRISTMAS_MESSAGE_2, eStrings.CHRISTMAS_MESSAGE_3],
            },
            new(Speed: new(130, 240), Life: new(3, 6), Scale: new(1.8f, 3.6f), Rotate: new(-90, 90), 8, 0.06f, 55)
            {
                PicturePath = "Effects/star",
                Song = "Sounds/SongStars",
            },
            new(Speed: new(170, 300), Life: new(3, 5), Scale: new(2.8f, 4.4f), Rotate: new(-180, 180), 7, 0.04f, 70)
            {
                PicturePath = "Effects/confetti",
                Song = "Sounds/SongTournament",
            },
            new(Speed: new(110, 220), Life: new(3, 7), Scale: new(1.4f, 3), Rotate: new(-60, 60), 8, 0.06f, 60)
            {
                Song = "Sounds/SongStars",
            },
        ];
    }
}
