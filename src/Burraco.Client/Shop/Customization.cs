namespace Burraco.Client;

/// <summary>
/// Dresses an online table in the theme of its creator: the background with its decorations at the table's anchors, and the
/// backs of the cards. It lives for the whole run beside the shop, whose catalogue gives it the backgrounds.
/// </summary>
public sealed partial class Customization : Behaviour
{
    /// <summary>The table's picture under the melds, which shows the background.</summary>
    public const string FieldName = "Field";

    /// <summary>The table's anchors are "anchor_0" to "anchor_11".</summary>
    public const string AnchorPrefix = "anchor_";

    public static Customization? instance;

    /// <summary>The twelve points of the game area, as the table's layout last sent them.</summary>
    public readonly List<Vector2> anchor = [];

    /// <summary>A background to apply at once, set by a scene; "" for none.</summary>
    public string assignBackground = "";

    /// <summary>The layout's scale, by which the decorations' sizes and offsets are multiplied.</summary>
    public float scale = 1;

    private readonly List<Routine> downloads = [];

    public Customization() => instance = this;

    /// <summary>The catalogue's backgrounds.</summary>
    public List<CustomizePreset> presetList { get; private set; } = [];

    /// <summary>The background on the table, or none.</summary>
    public CustomizePreset? currentPreset { get; private set; }

    /// <summary>The table's "Field", found when a background is applied.</summary>
    public Picture? backgroundObject { get; private set; }

    /// <summary>The background's picture, once it has come.</summary>
    public Texture? backgroundTexture { get; private set; }

    /// <summary>Takes a new catalogue's backgrounds. The one on the table stays there until it is replaced or removed.</summary>
    public void ReplacePresets(List<CustomizePreset> presets) => presetList = presets;

    /// <summary>Puts a background on the table; a name that no background has leaves the table without one.</summary>
    public void Apply(string presetName)
    {
        RemovePreset();
        if (presetList.FindLast(preset => preset.presetName == presetName) is not { } preset)
        {
            return;
        }

        currentPreset = preset;
        backgroundObject = FindField();
        if (preset.background != "")
        {
            downloads.Add(StartRoutine(WaitForImageRequest(preset, preset.background, -1)));
        }

        for (var number = 0; number < preset.images.Count; number++)
        {
            if (preset.images[number] != "" && preset.textures[number] is null)
            {
                downloads.Add(StartRoutine(WaitForImageRequest(preset, preset.images[number], number)));
            }
        }
    }

    /// <summary>Takes the background off the table, and forgets its pictures, so that the next one fetches or reads them anew.</summary>
    public void RemovePreset()
    {
        foreach (var part in currentPreset?.parts ?? [])
        {
            if (AnchorPicture(part.anchor) is { } picture)
            {
                (picture.Active, picture.Texture) = (false, null);
            }
        }

        if (backgroundObject.Alive() is { } field)
        {
            field.Texture = null;
        }

        // Whatever is still on its way belongs to the background taken off.
        downloads.ForEach(routine => routine.Stop());
        downloads.Clear();
        (currentPreset, backgroundObject, backgroundTexture) = (null, null, null);
        foreach (var preset in presetList)
        {
            Array.Clear(preset.textures);
        }
    }

    /// <summary>The options' reset at a table: the default background, and the built-in deck.</summary>
    public static void ResetAtTable()
    {
        instance.Alive()?.Apply(COptions.DefaultBackground);
        AssignDeck(BuiltInDeck);
    }

    public void AssignBack()
    {
        if (assignBackground != "")
        {
            Apply(assignBackground);
        }
    }

    /// <summary>The table's layout places the game area: the scale is the smaller of the two, and new anchor points follow.</summary>
    public void Configure(float w, float h)
    {
        scale = Math.Min(w, h);
        anchor.Clear();
    }

    public void SendAnchorPoint(float x, float y) => anchor.Add(new Vector2(x, y));

    /// <summary>Downloads the background's picture (-1) or one of its decorations' (0 to 5), unless the player turned them off.</summary>
    public IEnumerable<Wait> WaitForImageRequest(CustomizePreset preset, string name, int id)
    {
        if (App.Prefs.GetInt(PrefKeys.BackLoad, 1) != 1)
        {
            yield break;
        }

        if (ShopPictures.UrlOf(Connector.pNet.GetProtocolHost(), "background", name) is not { } url)
        {
            Log.PeerFault($"The picture of the background {preset.presetName} has no plain name.");
            yield break;
        }

        foreach (var wait in ShopPictures.Fetch(url, "", Arrived))
        {
            yield return wait;
        }

        void Arrived(Texture picture)
        {
            if (currentPreset != preset)
            {
                return;
            }

            if (id == -1)
            {
                backgroundTexture = picture;
            }
            else if (id >= 0 && id < CustomizePreset.MaxImages)
            {
                preset.textures[id] = picture;
            }
        }
    }

    /// <summary>
    /// The rectangle of a decoration about its anchor, in whole layout units, up and to the right: its size and offset are scaled,
    /// and each product is cut toward zero before it is halved and cut again.
    /// </summary>
    public static (int Left, int Right, int Top, int Bottom) PartRect(CustomizePart part, float scale)
    {
        var (w, h) = ((int)(scale * part.scaleX), (int)(scale * part.scaleY));
        var (dx, dy) = ((int)(scale * part.offsetX), (int)(scale * part.offsetY));
        return ((int)(w * -0.5f) + dx, (int)(w * 0.5f) + dx, (int)(h * 0.5f) + dy, (int)(h * -0.5f) + dy);
    }

    /// <summary>The decorations are placed again in every frame, so that a new scale shows at once.</summary>
    protected override void Update()
    {
        if (currentPreset is not { } preset)
        {
            return;
        }

        if (backgroundTexture is not null && (backgroundObject = backgroundObject.Alive() ?? FindField()) is { } field)
        {
            field.Texture = backgroundTexture;
        }

        foreach (var part in preset.parts)
        {
            if (part.imageId is >= 0 and < CustomizePreset.MaxImages && preset.textures[part.imageId] is { } texture
                && AnchorPicture(part.anchor) is { } picture)
            {
                Place(picture, part, texture);
            }
        }
    }

    private static Picture? FindField() => Scenes.Find(FieldName)?.Get<Picture>();

    /// <summary>The picture that an anchor of the table holds for a decoration.</summary>
    private static Picture? AnchorPicture(int number) => Scenes.Find(AnchorPrefix + number)?.Children.FirstOrDefault() as Picture;

    private void Place(Picture picture, CustomizePart part, Texture texture)
    {
        var (left, right, top, bottom) = PartRect(part, scale);
        picture.Texture = texture;
        picture.Uv = new Rect(part.flipX ? 1 : 0, part.flipY ? 1 : 0, part.flipX ? -1 : 1, part.flipY ? -1 : 1);
        picture.KeepsShape = false;
        picture.Size = new Vector2(Math.Max(0, right - left), Math.Max(0, top - bottom));
        picture.Position = new Vector2((left + right) / 2f, (top + bottom) / 2f);
        picture.Color = Color.White.WithAlpha(Math.Clamp(part.alpha, 0, 1));
        picture.Active = true;
    }
}
