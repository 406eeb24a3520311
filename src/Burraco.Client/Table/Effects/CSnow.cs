/*
 * Runs one effect at a time over the whole screen. The Begin methods select an entry of Effects
 * and lay out a fresh pool; Update then spawns, moves and recycles the particles, and OnGui draws
 * them. After the effect's total time the particles and the music fade together for a second, and
 * m_bActive goes off. An effect described by the server waits in the custom fields until its
 * picture has arrived, and Update starts it then.
 */
namespace Burraco.Client;

/// <summary>The full-screen effects: pictures that fall over every scene to a short song, one effect at a time.</summary>
public sealed partial class CSnow : Behaviour
{
    /// <summary>
    /// These are indexes into Effects and must match the order in EffectsParameters.BuiltIn.
    /// </summary>
    private const int Christmas = 0;
    private const int Stars = 1;
    private const int TournamentResult = 2;
    private const int Custom = 3;

    private readonly AudioSource music = App.Audio.CreateSource();
    private readonly EffectsParameters[] Effects = EffectsParameters.BuiltIn();

    private CParticle[] m_oParticleEffect = [];
    private int m_iCurrentParticleGenerated;
    private float m_fEffectTime;
    private float m_fGenerateTime;

    public bool m_bActive { get; private set; }

    public int m_iIDEffect { get; private set; }

    /// <summary>The most particles that the running effect shows at once.</summary>
    public int PoolSize => m_oParticleEffect.Length;

    private EffectsParameters Effect => Effects[m_iIDEffect];

    /// <summary>
    /// The particles behind this count have not been reset yet and have nothing to show.
    /// </summary>
    private Span<CParticle> Spawned => m_oParticleEffect.AsSpan(0, m_iCurrentParticleGenerated);

    public void BeginMerryChistmas(bool bMessage) => Begin(Christmas, bMessage);

    public void BeginStars(bool bMessage) => Begin(Stars, bMessage);

    public void BeginTournamentResult() => Begin(TournamentResult, showsMessages: false);

    /// <summary>Plays the effect that the server last described, or sparkles when it has described none.</summary>
    public void StartEffectPreimpostato() => Begin(Custom, showsMessages: false);

    protected override void Update()
    {
        // The flag is cleared first, so that one description starts one effect. This stands before
        // the check of m_bActive because the effect must also start when nothing is running.
        if (m_bCustomEffectInProgress && m_oCustomEffectTexture is not null)
        {
            m_bCustomEffectInProgress = false;
            BeginSpecialEffect(bMessage: false);
        }

        if (!m_bActive)
        {
            return;
        }

        var dt = Time.Delta;
        m_fEffectTime += dt;
        var isEnding = m_fEffectTime > Effect.m_fTotalEffectTime;
        Spawn(dt);
        UpdateMessage(dt);
        foreach (var particle in Spawned)
        {
            if (!particle.Fall(dt, isEnding))
            {
                particle.ResetParticle(Effect);
            }
        }

        if (isEnding)
        {
            FadeOut(dt);
        }
    }

    protected override void OnGui()
    {
        if (!m_bActive)
        {
            return;
        }

        Gui.Depth = Layers.Top;
        var picture = Effect.Texture;
        foreach (var particle in Spawned)
        {
            particle.Draw(picture);
        }

        DrawMessage();
    }

    /// <summary>
    /// The index is set first, since InitEffect reads its numbers through Effect.
    /// </summary>
    private void Begin(int effect, bool showsMessages)
    {
        (m_iIDEffect, m_fEffectTime) = (effect, 0);
        InitEffect();
        BeginMessages(showsMessages);
    }

    private void InitEffect()
    {
        // Wider screens get more particles: 90 become 180 at twice Screen.MinWidth. Multiplying
        // before the integer division keeps the fraction from being lost early.
        var count = Screen.Width * Effect.m_iMaxParticles_at1024x768 / Screen.MinWidth;
        m_oParticleEffect = [.. Enumerable.Range(0, count).Select(_ => new CParticle())];
        (m_iCurrentParticleGenerated, m_bActive) = (0, true);

        music.Stop();
        // FadeOut runs the volume down to 0, and the next ending needs it full again to last its
        // second.
        music.Volume = 1;
        if (Effect.songs is [_, ..] songs && CAudioManager.instance.m_bAudioEnabled)
        {
            music.Play(App.Audio.Load(songs[App.Random.Next(songs.Length)]));
        }
    }

    /// <summary>
    /// Adds at most one particle a frame, until the pool is full. At 0.08 seconds apiece, 90
    /// particles need more than 7 seconds to appear.
    /// </summary>
    private void Spawn(float dt)
    {
        m_fGenerateTime += dt;
        if (m_fGenerateTime > Effect.m_fGenerateParticleTime && m_iCurrentParticleGenerated < PoolSize)
        {
            m_oParticleEffect[m_iCurrentParticleGenerated++].ResetParticle(Effect);
            m_fGenerateTime = 0;
        }
    }

    /// <summary>The volume is the clock of the last second, whether or not a song plays.</summary>
    private void FadeOut(float dt)
    {
        music.Volume -= dt;
        if (music.Volume <= 0)
        {
            music.Stop();
            m_bActive = false;
        }
    }
}
