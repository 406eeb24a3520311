namespace Burraco.Protocol;

/// <summary>The kind of a chat packet's line.</summary>
public enum ChatType : byte
{
    Table = 2,
    Public = 3,

    /// <summary>From the server to everybody, at the tables too.</summary>
    Notice = 4,
    AlbumCardRequest = 5,
}
