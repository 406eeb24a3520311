namespace Burraco.Client;

public sealed partial class COptions
{
    /// <summary>The kinds of timed event, numbered by the server.</summary>
    public enum EVENT_TYPE
    {
        NONE = -1,
        DOPPI_PUNTI = 0,
        VITTORIE_CONSECUTIVE = 1,
        TRIPLI_PUNTI = 2,
        CACCIA_AL_TESORO = 3,
        EVENTO_TORNEI = 4,
    }
}
