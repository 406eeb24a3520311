using System.Text.RegularExpressions;
using Burraco.Protocol;
using static Burraco.Client.ManagerLanguages;

namespace Burraco.Client;

/// <summary>One line of a chat panel: who wrote it and when, the words, and its smiley or request.</summary>
public sealed partial class WgChatLine : Behaviour
{
    private const int MaxColorTags = 100;
    private const string ColorTagStart = "<color=#";

    public readonly LobbyChatEntry entry;

    private bool IsMine => entry.DBid == Connector.pNet.m_PlayerId;

    /// <summary>Turns the server's colour tags into our markup. A text whose tags are broken stays as it is.</summary>
    public static string FixColor(string text)
    {
        var tags = text.AsSpan().Count(ColorTagStart);
        return tags is 0 or > MaxColorTags || ColorTag().Count(text) != tags
            ? text
            : ColorTag().Replace(text, "[$1]").Replace("</color>", "[-]", StringComparison.Ordinal);
    }

    /// <summary>Empty for a line of this minute, and for one from a clock that runs ahead of ours.</summary>
    public static string _dateToText(DateTime written)
    {
        var age = App.Now - written;
        var (hours, minutes) = ((int)age.TotalHours, age.Minutes);
        var text = (hours > 0 ? $"{hours}{L(eStrings.CHAT_HOUR)} " : "") + (minutes > 0 ? $"{minutes}{L(eStrings.CHAT_MINUTE)} " : "");
        return text == "" ? "" : text + L(eStrings.CHAT_FA);
    }

    /// <summary>The colour's six digits; an opacity after them is dropped.</summary>
    [GeneratedRegex("<color=#([0-9a-fA-F]{6})(?:[0-9a-fA-F]{2})?>")]
    private static partial Regex ColorTag();

    private static string _titleToText(int title) => title switch
    {
        ChatTitle.ClubLeader => L(eStrings.CHAT_CAPOCLUB),
        ChatTitle.ClubVice => L(eStrings.CHAT_VICECLUB),
        ChatTitle.Staff => L(eStrings.CHAT_STAFF),
        _ => "",
    };

    /// <summary>The card's index, album, rarity and season; null for a descriptor that is not four numbers.</summary>
    private static (int card_index, int album_id, int rarity, int season)? ReadCard(string descriptor)
    {
        const int Fields = 4;
        var numbers = descriptor.Split(';').Take(Fields).Select(field => int.TryParse(field, out var number) ? number : (int?)null);
        return numbers.ToArray() is [{ } card, { } album, { } rarity, { } season] ? (card, album, rarity, season) : null;
    }

    /// <summary>Opens the profile of the line's writer; the server's own lines have none.</summary>
    private void OnClickNick()
    {
        if (entry.DBid > 0)
        {
            Menu.istance.Alive()?.OpenProfilePlayer(entry.DBid);
        }
    }

    private void OnClickSticker(int album_id, int card_index) => Connector.pNet.RequestSendSticker(entry.DBid, album_id, card_index);

    /// <summary>Gives one of the resource; the keys that it earns fly from this line.</summary>
    private void PetDonateResource()
    {
        if (PetManager.instance is { } pet)
        {
            pet.last_position_click = body.WorldPosition;
        }

        Connector.pNet.PetButtonDonateResource(entry.m_bPetUniqueID);
    }
}
