namespace Burraco.Client;

// The effect that the server describes. Its numbers come from outside, so each is held within what a screen can show.
public sealed partial class CSnow
{
    public const int MostParticles = 300;

    private const int KeepTheSong = -1;
    private const float LongestSeconds = 300;
    private const float FastestChange = 5000;
    private const float LargestScale = 16;

    private bool m_bCustomEffectInProgress;
    private Texture? m_oCustomEffectTexture;
    private EffectsParameters? m_Custom;

    /// <summary>Fetches the picture from the web host, and starts the effect when it has arrived.</summary>
    /// <param name="iMusicIndex">The built-in effect whose song is played; -1 keeps the last one.</param>
    public void PrepareEffect(
        string szTexture, float fMinSpeed, float fMaxSpeed, float fMinLife, float fMaxLife, float fScaleMin, float fScaleMax,
        float fMinRotate, float fMaxRotate, int iTotalEffect, float fGenerateTime, int iMaxParticle, int iMusicIndex)
    {
        if (SafeUrl.Segment(szTexture) is not { } file)
        {
            Log.PeerFault("The picture of a screen effect must have a plain file name.");
            return;
        }

        m_Custom = new EffectsParameters(
            Bounded(fMinSpeed, 0, FastestChange), Bounded(fMaxSpeed, 0, FastestChange),
            Bounded(fMinLife, 0, LongestSeconds), Bounded(fMaxLife, 0, LongestSeconds),
            Bounded(fScaleMin, 0, LargestScale), Bounded(fScaleMax, 0, LargestScale),
            Bounded(fMinRotate, -FastestChange, FastestChange), Bounded(fMaxRotate, -FastestChange, FastestChange),
            Bounded(iTotalEffect, 0, LongestSeconds),
            Bounded(fGenerateTime, 0, LongestSeconds),
            Math.Clamp(iMaxParticle, 0, MostParticles));
        (m_oCustomEffectTexture, m_bCustomEffectInProgress) = (null, true);
        ChooseSong(iMusicIndex);
        StartRoutine(GetSpecialEffectTextureDownload($"{COptions.m_szBaseURL}/Morvanta/custom_effects/{file}"));
    }

    private static float Bounded(float value, float least, float most) => Math.Clamp(float.IsNaN(value) ? 0 : value, least, most);

    private void BeginSpecialEffect(bool bMessage)
    {
        Effects[Custom] = m_Custom! with { Downloaded = m_oCustomEffectTexture, songs = Effects[Custom].songs };
        Begin(Custom, bMessage);
    }

    private void ChooseSong(int index)
    {
        if (Effects.ElementAtOrDefault(index) is { songs: [var song, ..] })
        {
            Effects[Custom] = Effects[Custom] with { songs = [song] };
        }
        else if (index != KeepTheSong)
        {
            Log.PeerFault($"There is no song {index} for a screen effect.");
        }
    }

    private IEnumerable<Wait> GetSpecialEffectTextureDownload(string url)
    {
        var wanted = m_Custom;
        var request = PlatformTools.StartWebRequest(url);
        yield return request;

        // A slow picture must not start an effect that was described after it.
        if (ReferenceEquals(wanted, m_Custom))
        {
            m_oCustomEffectTexture = CFriendList.DecodeDownload(request);
        }
    }
}
