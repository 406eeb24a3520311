namespace Burraco.Sounds;

/// <summary>Every sound of the game. All tunes are in C major, so clips that overlap still agree.</summary>
public static class SoundBook
{
    /// <summary>Synthesises each clip as the bytes of a WAV file.</summary>
    public static IEnumerable<(string Name, byte[] Wav)> Render()
    {
        Recipe[] recipes = [.. MenuSounds.All, .. TableSounds.All, .. PrizeSounds.All, .. AlbumSounds.All, .. SlotPrizeSounds.All, .. PetSounds.All, .. Songs.All];
        return recipes.Select(recipe => (recipe.Name, WavFile.Encode(Mastering.Finish(recipe.Make(), recipe.Loudness))));
    }
}
