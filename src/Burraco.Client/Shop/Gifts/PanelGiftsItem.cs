/*
 * Draws one gift as a button holding a picture and a price, both for the picker's slots and for
 * the gift being confirmed. PanelGifts calls Show repeatedly, and each call draws the sprite's
 * current frame, while the panel's own update advances animationInstance between calls. A press
 * goes back to the owner with the gift held at that moment.
 */
using System.Globalization;

namespace Burraco.Client;

/// <summary>A slot of the gift picker: the gift playing, over its price in gold. A press asks whether to send it.</summary>
public sealed class PanelGiftsItem : Behaviour
{
    private const float FramePixels = 128;

    private readonly Button cell;
    private readonly float scale;

    public PanelGiftsItem(PanelGifts owner, string name, float scale)
    {
        (this.owner, this.scale) = (owner, scale);
        // At the picker's scale of 0.75 this gives 96, and at the confirmation's 1.1 it gives
        // 140.8.
        var side = FramePixels * scale;
        texture = new Picture { Name = "Picture", MaxWidth = side, MaxHeight = side };
        price = new Label("", Theme.Strong with { Color = Theme.Gold }) { Name = "Price" };
        cell = new Button(Theme.QuietButton, Press)
        {
            Name = name,
            Padding = 0,
            Active = false,
            Children =
            [
                new Column
                {
                    Gather = Anchor.Center,
                    Children =
                    [
                        new Widget { Size = new Vector2(side), Children = [texture] },
                        new Row { Gap = 4, Gather = Anchor.Center, Children = [new Icon("coin", Theme.Gold, 20), price] },
                    ],
                },
            ],
        };
        AttachTo(cell);
    }

    public PanelGifts owner { get; }

    public ManagerGifts.Gift? gift { get; private set; }

    public CAnimationInstanceBase? animationInstance { get; private set; }

    public Picture texture { get; }

    public Label price { get; }

    /// <summary>False for the picture of the gift being confirmed, which only shows it.</summary>
    public bool Pressable { get => !cell.IgnoresInput; init => cell.IgnoresInput = !value; }

    public void Setup(ManagerGifts.Gift shown, CAnimationInstanceBase? animation) => (gift, animationInstance) = (shown, animation);

    /// <summary>Shows the gift's current frame and its price, once its pack has come.</summary>
    public void Show(ManagerGifts.Gift shown)
    {
        // The gift is recorded even while its sprite is null; the cell then stays hidden until a
        // later Show finds the sprite.
        Setup(shown, shown.sprite);
        // The cell's name follows the gift, replacing the slot name given at construction.
        cell.Name = shown.data;
        if (shown.sprite is { } sprite)
        {
            sprite.RenderToNoScale(texture, scale, assignSize: true);
            price.Text = ManagerLanguages.PlainFigure(shown.price);
        }

        cell.Active = shown.sprite is not null;
    }

    public void Hide()
    {
        // Dropping the references as well stops the panel from advancing this slot's animation,
        // and leaves Press nothing to send on.
        cell.Active = false;
        (gift, animationInstance) = (null, null);
    }

    protected override void OnDestroy() => animationInstance = null;

    private void Press()
    {
        // A cell that holds no gift ignores the press.
        if (gift is { } chosen)
        {
            owner.BtnClickGift(chosen);
        }
    }
}
