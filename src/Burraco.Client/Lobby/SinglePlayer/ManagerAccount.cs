using System.Text.Json;
using System.Text.Json.Serialization;

namespace Burraco.Client;

/// <summary>Keeps the single-player statistics for the whole run, and stores them in the frame in which they change.</summary>
public sealed partial class ManagerAccount : Behaviour
{
    public static ManagerAccount istance = null!;

    /// <summary>The statistics have changed since they were stored.</summary>
    public static bool dirty;

    /// <summary>Read at first use, which keeps the reading off the way to the first frame.</summary>
    public SinglePlayerMatchData matchData => field ??= Load();

    protected override void OnCreate() => istance = this;

    protected override void LateUpdate()
    {
        if (dirty)
        {
            dirty = false;
            App.Prefs.SetString(PrefKeys.MatchData, JsonSerializer.Serialize(matchData, StoredForm.Default.SinglePlayerMatchData));
        }
    }

    private static SinglePlayerMatchData Load()
    {
        var text = App.Prefs.GetString(PrefKeys.MatchData);
        try
        {
            var data = (text == "" ? null : JsonSerializer.Deserialize(text, StoredForm.Default.SinglePlayerMatchData)) ?? new();
            Array.ForEach(data.Modes(), mode => mode.DropOldDays());
            return data;
        }
        catch (JsonException exception)
        {
            Log.Warning($"The single-player statistics cannot be read: {exception.Message}");
            return new SinglePlayerMatchData();
        }
    }

    [JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true)]
    [JsonSerializable(typeof(SinglePlayerMatchData))]
    private sealed partial class StoredForm : JsonSerializerContext;
}
