/*
 * Counts what a downloader run does. The stages and the mirror's methods add to these fields
 * through currStats, and ShowStats puts them into the line logged at the end.
 */
namespace Burraco.Client;

#pragma warning disable CS8981 // The name is all lower case, which the compiler would like to keep for keywords.

public sealed partial class PanelDownloader
{
    /// <summary>What one run of the downloader did.</summary>
    public sealed class stats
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
