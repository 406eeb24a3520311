using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>One line of the lobby chat: words, perhaps with a smiley, or a request to the club.</summary>
public sealed class LobbyChatEntry(string name, string text, byte chatFlags, long sender, int titleId, DateTime written)
{
    public readonly string name = name;

    /// <summary>As received, with the mark of a club line.</summary>
    public readonly string text = text;
    public readonly byte chatFlags = chatFlags;
    public readonly long DBid = sender;

    /// <summary>One of <see cref="ChatTitle"/>.</summary>
    public readonly int m_iUserTitleID = titleId;
    public readonly DateTime m_oDateTime = written;

    public string? SmileyName { get; init; }

    public bool emoticon => SmileyName is not null;

    /// <summary>Null also while the smiley's pack is on its way.</summary>
    public CAnimationInstanceBase? emoticonInstance =>
        field ??= SmileyName is null ? null : CSmilePackager.instance.CreateSmiley(SmileyName);

    /// <summary>A short notice, such as that a friend has come online.</summary>
    public bool m_bSingleLine { get; init; }

    /// <summary>The album card asked for: its index, album, rarity and season, joined by ";".</summary>
    public string? m_szAlbumCardName { get; init; }

    public bool m_bAlbumCardRequest => m_szAlbumCardName is not null;

    public bool m_bPetRequestResource { get; init; }

    public long m_bPetUniqueID { get; init; }

    public int m_PetResourceID { get; init; }

    public int m_PetNresource { get; init; }

    public int m_PetNreceived { get; set; }

    /// <summary>The player may still give to this pet request.</summary>
    public bool m_buttonEnabled { get; set; }

    /// <summary>The open chat panel has a line for this entry.</summary>
    public bool instanced { get; set; }

    public string ShownText => text.StartsWith(GameActionChat.ClubLinePrefix) ? text[1..] : text;

    /// <summary>Only the server and its staff may colour their words.</summary>
    public bool IsOfficial => DBid <= 0 || m_iUserTitleID == ChatTitle.Staff;
}
