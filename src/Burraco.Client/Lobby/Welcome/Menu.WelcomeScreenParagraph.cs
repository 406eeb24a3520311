using System.Text.RegularExpressions;

namespace Burraco.Client;

public sealed partial class Menu
{
    /// <summary>One paragraph of the welcome text. A tag at its start gives it a picture or a link.</summary>
    public sealed partial record WelcomeScreenParagraph(
        string text, WelcomeScreenParagraph.Placing align = default, string image = "", string buttonLink = "")
    {
        /// <summary>What the paragraph's picture is, and where it stands.</summary>
        public enum Placing : byte
        {
            None,
            Left,
            Right,
            Centre,
            Button,
            Link,
        }

        /// <summary>The picture, once it has arrived.</summary>
        public Texture? texture { get; set; }

        /// <summary>A piece with no tag, or with a broken one, is plain text.</summary>
        public static WelcomeScreenParagraph Parse(string piece)
        {
            var tag = Tag().Match(piece);
            var align = tag.Groups["kind"].Value switch
            {
                "imgl" => Placing.Left,
                "imgr" => Placing.Right,
                "imgc" => Placing.Centre,
                "button" => Placing.Button,
                "imglink" => Placing.Link,
                _ => Placing.None,
            };
            return new WelcomeScreenParagraph(piece[tag.Length..], align, tag.Groups["image"].Value, tag.Groups["link"].Value);
        }

        [GeneratedRegex("^<(?:(?<kind>img[lrc])='(?<image>[^'>]*)'[^>]*|(?<kind>imglink|button)=(?<image>[^#>]*)#(?<link>[^>]*))>")]
        private static partial Regex Tag();
    }
}
