using Burraco.Protocol;

namespace Burraco.Client;

public sealed partial class ManagerAlbums
{
    public enum eRarity
    {
        COMMON = AlbumCatalogue.Rarity.Common,
        RARE = AlbumCatalogue.Rarity.Rare,
        EPIC = AlbumCatalogue.Rarity.Epic,
        LEGEND = AlbumCatalogue.Rarity.Legend,
    }

    public enum ePrize
    {
        POINTS = AlbumCatalogue.PrizeKind.Points,
        GOLD = AlbumCatalogue.PrizeKind.Gold,
        SLOT_COIN = AlbumCatalogue.PrizeKind.SlotCoin,
        DEFEAT_REMOVED_PERCENT = AlbumCatalogue.PrizeKind.DefeatRemovedPercent,
        EMOTICON_SPECIAL = AlbumCatalogue.PrizeKind.EmoticonSpecial,
        LEAVE_REMOVED = AlbumCatalogue.PrizeKind.LeaveRemoved,
    }

    /// <summary>The steps of a pack's reveal.</summary>
    public enum epackOpenState
    {
        NONE = 0,
        ENTER_SCREEN = 1,
        MOVING = 2,
        PACK_ALL_OPENED = 3,
    }

    /// <summary>One album of the season, as its list gives it.</summary>
    public sealed class Album
    {
        public long id;
        public string localize_name = "";
        public int n_cards;
        public int completed;
        public int prize_taken;
        public int n_cards_owned;
        public Texture? image;
        public List<AlbumCard> cards = [];
    }

    /// <summary>One card: of the album on view, or won in a pack.</summary>
    public sealed class AlbumCard
    {
        public long id;
        public string localize_name = "";
        public Texture? card_image;
        public eRarity rarity;
        public int tradable;
        public int index;
        public Album? pAlbum;
        public int n_cards;
        public Texture? texture;
        public bool isnew;

        /// <summary>Fills the card from a won card's fields, read and checked by <see cref="ReadWonCard"/>.</summary>
        public void LoadDataWinCard(WonCard won)
        {
            (id, rarity, localize_name, n_cards, index, isnew) = (won.Id, won.Rarity, won.Name, won.Copies, won.Index, won.IsNew);
            pAlbum = instance.GetAlbumFromID(won.AlbumId);
            if (won.CompletesAlbum && pAlbum is not null)
            {
                pAlbum.completed = 1;
            }

            texture = instance.GetCardTexture(GetAlbumIndexFromID(won.AlbumId), won.Index, instance.open_pack_season);
        }
    }

    /// <summary>One prize of a prize answer: its kind and count.</summary>
    public sealed record cPrize(ePrize prize, int count);

    /// <summary>The card pictures of one album index, one slot a card, each loaded on first use.</summary>
    public sealed class AlbumListProperty
    {
        public List<Texture?> Cards = [.. Enumerable.Repeat<Texture?>(null, AlbumCatalogue.CardsPerAlbum)];
    }

    /// <summary>The cover pictures of one season, one an album index.</summary>
    public sealed class AlbumLogo
    {
        public List<string> logos = [];
    }

    /// <summary>An album of a list, read whole before the model changes.</summary>
    public sealed record AlbumRecord(long Id, string Name, int Cards, int Owned, int Completed, int PrizeTaken);

    /// <summary>A card of an album's list, read whole before the model changes.</summary>
    public sealed record CardRecord(long Id, int Copies, eRarity Rarity, string Name, int Tradable);

    /// <summary>A card won in a pack.</summary>
    public sealed record WonCard(long Id, eRarity Rarity, string Name, int Copies, long AlbumId, int Index, bool IsNew, bool CompletesAlbum);
}
