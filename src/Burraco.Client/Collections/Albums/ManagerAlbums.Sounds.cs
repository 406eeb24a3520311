namespace Burraco.Client;

public sealed partial class ManagerAlbums
{
    /// <summary>The source that the album clips play on, apart from the menu's sounds.</summary>
    public readonly int audio = 2;

    /// <summary>The album clips: a tap, a card found, an album completed and every album completed.</summary>
    public enum AlbumSound
    {
        Click,
        CardFound,
        Completed,
        AllCompleted,
    }

    private readonly AudioClip m_AudioClick = App.Audio.Load("Sounds/AlbumClick");
    private readonly AudioClip m_AudioCardFound = App.Audio.Load("Sounds/AlbumCardFound");
    private readonly AudioClip m_AudioAlbumCompleted = App.Audio.Load("Sounds/AlbumCompleted");
    private readonly AudioClip m_AudioAlbumAllCompleted = App.Audio.Load("Sounds/AlbumAllCompleted");

    /// <summary>Plays an album clip, when sound is on.</summary>
    public void PlayClip(AlbumSound sound) => CAudioManager.instance.Alive()?.PlayMe(audio, sound switch
    {
        AlbumSound.CardFound => m_AudioCardFound,
        AlbumSound.Completed => m_AudioAlbumCompleted,
        AlbumSound.AllCompleted => m_AudioAlbumAllCompleted,
        _ => m_AudioClick,
    });

    /// <summary>Plays an album clip through the model, when it exists.</summary>
    public static void Play(AlbumSound sound) => instance.Alive()?.PlayClip(sound);
}
