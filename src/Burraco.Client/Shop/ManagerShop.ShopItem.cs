using System.Globalization;
using System.Xml.Linq;

namespace Burraco.Client;

public sealed partial class ManagerShop
{
    /// <summary>One entry of the catalogue.</summary>
    public sealed class ShopItem(string groupType, XElement entry)
    {
        public const string Emoticon = "emoticon";

        public readonly string type = groupType;

        /// <summary>A smiley's id is also its animation's name.</summary>
        public readonly string id = entry.Text("id");

        /// <summary>In gold; 0 is free for all.</summary>
        public readonly int price = entry.Int("price", 1);

        /// <summary>The name of the item's files on the web host.</summary>
        public readonly string data = entry.Text("src", groupType == Emoticon ? null : "");
        public readonly float shopSpriteScale = PlatformTools.floatParse(entry.Text("sprite_scale_shop", "1"));
        public readonly float smileSpriteScale = PlatformTools.floatParse(entry.Text("sprite_scale", "1"));

        private readonly bool enabled = entry.Int("enabled", 1) == 1;
        private readonly bool admin = entry.Int("admin", 0) == 1;
        private readonly string enable_on = entry.Text("enable_on", "");
        private readonly DateTime? enable_after_time = ParseDate(entry.Text("enable_after", ""));

        /// <summary>Whether the item can be used now. One that is merely no longer on sale stays good for those who paid for it.</summary>
        public bool IsValid()
        {
            if (admin && !Connector.pNet.IsAdmin())
            {
                return false;
            }

            var inSeason = enable_on == "" || flagList.Contains(enable_on);
            var released = enable_after_time is null || currentServerDate >= enable_after_time;
            var hasCondition = enable_on != "" || enable_after_time is not null;
            return enabled || (hasCondition ? inSeason && released : price != 0);
        }

        private static DateTime? ParseDate(string text) =>
            text == "" ? null
            : DateTime.TryParse(text, CultureInfo.InvariantCulture, out var date) ? date
            : throw new InvalidDataException("A date cannot be read.");
    }
}
