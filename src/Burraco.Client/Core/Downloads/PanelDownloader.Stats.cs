/*
 * Holds the counts and the running time of one run in plain public fields that start at zero,
 * without logic.
 */
namespace Burraco.Client;

public sealed partial class PanelDownloader
{
    /// <summary>What one run of the downloader did.</summary>
    public sealed class Stats
    {
        public int downloaded;
        public int cached;
        public int deleted;
        public int deleted_error;
        public int errors;
        public int check_len;
        public int check_len_fast;
        public float timer;
    }
}
