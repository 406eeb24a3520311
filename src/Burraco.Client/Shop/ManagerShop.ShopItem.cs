using System.Globalization;

namespace Burraco.Client;

public sealed partial class ManagerShop
{
    /// <summary>One entry of the catalogue.</summary>
    public sealed class ShopItem
    {
        public const string Emoticon = "emoticon";
        public const string Background = "background";
        public const string Deck = "deck";
        public const string TempGift = "temp_gift";

        /// <summary>The type of the item's group; other types than ours are kept and only listed.</summary>
        public string type = "";

        /// <summary>A smiley's id is also its animation's name.</summary>
        public string id = "";

        /// <summary>In gold; 0 is free for all and never on sale.</summary>
        public int price = 1;

        public string currency = "";

        /// <summary>On sale without conditions.</summary>
        public bool enabled = true;

        /// <summary>For administrators only, and never on sale.</summary>
        public bool admin;

        /// <summary>0 ordinary; otherwise also offered as a present for a friend, and 2 only so.</summary>
        public int is_gift;

        /// <summary>The icon's picture on the web host, "" for none.</summary>
        public string shop_icon = "";

        public int shop_count;

        /// <summary>The item's name in each language, by <see cref="ManagerLanguages.LocaleCode"/>.</summary>
        public Dictionary<string, string> description = [];

        /// <summary>1: everybody has it, in the choosers and for <see cref="CanUseItem"/>.</summary>
        public int item_default;

        /// <summary>The name of the files of a smiley, deck or table gift; "" for the others.</summary>
        public string data = "";

        /// <summary>1 on the table's default background.</summary>
        public int background_default;

        /// <summary>A table gift's category.</summary>
        public int cat;

        public Texture? shopTexture;

        /// <summary>Being bought or given.</summary>
        public bool itemSelected;

        public CAnimationInstanceBase? itemEmoticon;
        public float shopSpriteScale = 1;
        public float smileSpriteScale = 1;

        /// <summary>The shop's cell that shows the item, while one does.</summary>
        public Node? shopItem;

        /// <summary>The season that puts a disabled item on sale, "" for none.</summary>
        public string enable_on = "";

        /// <summary>The moment after which a disabled item goes on sale, "" for none.</summary>
        public string enable_after = "";

        public DateTime enable_after_time;

        /// <summary>The name in the game's language, "" when the catalogue gives none.</summary>
        public string Description => description.GetValueOrDefault(ManagerLanguages.LocaleCode(), "");

        /// <summary>Whether the item can be used now. One that is merely no longer on sale stays good for those who paid for it.</summary>
        public bool IsValid() => IsValid(disabledWithoutCondition: price != 0);

        /// <summary>Whether the item may be offered for sale now.</summary>
        public bool IsValidShop() => IsValid(disabledWithoutCondition: false);

        internal static DateTime ParseDate(string text) =>
            DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) ? date
            : throw new InvalidDataException($"The date {text} cannot be read.");

        private bool IsValid(bool disabledWithoutCondition)
        {
            if (admin && !Connector.pNet.IsAdmin())
            {
                return false;
            }

            if (enabled)
            {
                return true;
            }

            var inSeason = enable_on == "" || flagList.Contains(enable_on);
            return enable_after != "" ? inSeason && currentServerDate >= enable_after_time
                : enable_on != "" ? inSeason
                : disabledWithoutCondition;
        }
    }
}
