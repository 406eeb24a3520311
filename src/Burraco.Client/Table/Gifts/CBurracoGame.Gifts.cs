using Burraco.Rules;

namespace Burraco.Client;

// The gifts that fly between the seats and rest at the receiver's, and the cakes by the seats of those whose birthday it is.
public sealed partial class CBurracoGame
{
    /// <summary>The records that the table keeps; a new one drops the oldest hidden, never one that shows.</summary>
    public const int MaxGifts = 32;

    /// <summary>The part of its way that a gift covers in a second: a flight lasts 1 / 0.6 s.</summary>
    public const float GiftSpeed = 0.6f;

    /// <summary>How often the cakes follow the birthdays and the seats.</summary>
    public const float BirthdayCheckSeconds = 0.5f;

    /// <summary>The longest that a gift may rest, whatever the server says.</summary>
    public const float MaxGiftSeconds = 600;

    public const string GiftPrefix = "Gift_";
    public const string BirthdayPrefix = "Birthday_";

    /// <summary>
    /// Over the cards, whose fans the gifts of the side seats rest on: a gift rests where it hides no face, name or score, and the
    /// player's own hand is never such a place. A card in flight passes over them still.
    /// </summary>
    private const int GiftDepth = 900;

    /// <summary>Gifts at the side seats let a little of the felt through.</summary>
    private const float SideGiftAlpha = 0.9f;

    public const float GiftSide = 64;
    private const float CakeSide = 48;
    private const float CakeFrameSeconds = 0.15f;
    private const int CakeFrames = 4;

    public readonly List<PlayersGifts> tableGifts = [];

    /// <summary>Makes a gift's node, carrying its <see cref="WgGift"/>, with the animation's name.</summary>
    public Func<string, Node> giftTemplate = GiftNode;

    /// <summary>Makes a cake's node.</summary>
    public Func<Node> birthdayTemplate = CakeNode;

    /// <summary>By seat, the cake on show, if any.</summary>
    private readonly Node?[] birthdayCakes = new Node?[CGame.MaxPlayers];

    private float giftCheckTimer;

    /// <summary>The felt, which holds the gifts and the cakes.</summary>
    public Panel backgroundPanel { get; }

    /// <summary>Shows a gift that the server announced, making room for it among the records.</summary>
    public void AddGift(PlayersGifts gift)
    {
        if (tableGifts.Count >= MaxGifts)
        {
            var index = tableGifts.FindIndex(kept => !kept.visible);
            if (index < 0)
            {
                tableGifts[index = 0].HideGift(this);
            }

            tableGifts.RemoveAt(index);
        }

        tableGifts.Add(gift);
        gift.ShowGift(this);
    }

    /// <summary>A seat holds a gift while one addressed to it shows, which keeps its cake away.</summary>
    internal void RefreshHasGift(int seat)
    {
        if (m_poCurrentGame.m_aPlayers.ElementAtOrDefault(seat) is { } player)
        {
            player.m_bHasGift = tableGifts.Exists(gift => gift.visible && gift.toPlayer == seat);
        }
    }

    /// <summary>Moves, rests and expires the gifts, and keeps the cakes by the seats.</summary>
    public void UpdateGifts(float dt)
    {
        foreach (var gift in tableGifts)
        {
            if (!gift.visible)
            {
                continue;
            }

            try
            {
                StepGift(gift, dt);
            }
            catch (Exception fault)
            {
                // One broken gift would otherwise fail in every frame; the others go on.
                if (!gift.faulted)
                {
                    gift.faulted = true;
                    Log.Error("Crash UpdateGifts" + fault);
                }

                gift.HideGift(this);
            }
        }

        UpdateBirthdays(dt);
    }

    private void StepGift(PlayersGifts gift, float dt)
    {
        gift.expireTime -= dt;
        if (gift.expireTime < 0)
        {
            (gift.animTime, gift.expireTime) = (0, 0);
            gift.HideGift(this);
            return;
        }

        if (gift.sprite is not { } sprite)
        {
            if (gift.giftData != "")
            {
                sprite = backgroundPanel.Add(giftTemplate(gift.giftData));
                (sprite.Name, sprite.Scale, sprite.Active, sprite.Depth) = (GiftPrefix + gift.toPlayer, Vector2.One, false, GiftDepth);
                (gift.sprite, gift.spriteComponent) = (sprite, null);
            }

            return;
        }

        if (gift.animated)
        {
            gift.animTime += dt * GiftSpeed;
        }

        var start = gift.fromPlayer < 0 ? Vector2.Zero : GetAvatarPos(gift.fromPlayer) ?? Vector2.Zero;
        if (GetAvatarPos(gift.toPlayer) is not { } end)
        {
            sprite.Active = false;
            return;
        }

        sprite.Active = true;
        sprite.WorldPosition = start + (end - start) * Math.Clamp(gift.animTime, 0, 1);
        if (gift.spriteComponent is null)
        {
            gift.spriteComponent = sprite.Get<Picture>();
            if (gift.toPlayer is CPlayer.PLAYER_TABLE_POS_OVEST or CPlayer.PLAYER_TABLE_POS_EST)
            {
                sprite.Alpha = SideGiftAlpha;
            }
        }

        // Of two gifts resting at one seat the older stays: the later one gives way as it arrives.
        if (gift.animTime >= 1
            && tableGifts.Find(other => other != gift && other.visible && other.toPlayer == gift.toPlayer) is { } older
            && gift.animTime < older.animTime)
        {
            gift.HideGift(this);
        }
    }

    private void UpdateBirthdays(float dt)
    {
        giftCheckTimer += dt;
        if (m_oGameClient is not { } client || giftCheckTimer <= BirthdayCheckSeconds)
        {
            return;
        }

        giftCheckTimer = 0;
        var forced = ManagerDebugHelper.instance.Alive()?.flag7 == true;
        for (var seat = 0; seat < birthdayCakes.Length; seat++)
        {
            var player = client.m_aPlayers.ElementAtOrDefault(seat);
            if (player is null || !(player.m_bBirthday || forced) || player.m_bHasGift)
            {
                birthdayCakes[seat]?.Destroy();
                birthdayCakes[seat] = null;
                continue;
            }

            var cake = birthdayCakes[seat] ??= backgroundPanel.Add(birthdayTemplate());
            (cake.Name, cake.Scale, cake.Depth) = (BirthdayPrefix + seat, Vector2.One, GiftDepth);
            if (CakePos(seat) is { } at)
            {
                cake.Active = true;
                cake.WorldPosition = at;
            }
            else
            {
                cake.Active = false;
            }
        }
    }

    /// <summary>Where a seat's cake stands: where a gift would rest, which the cake gives way to. Null for a seat that shows nobody.</summary>
    public Vector2? CakePos(int seat) => RestingSpot(seat, CakeSide);

    private static Node GiftNode(string animation)
    {
        var picture = new Picture { Size = new Vector2(GiftSide), IgnoresInput = true, Floats = true };
        picture.Attach(new WgGift { giftName = animation });
        return picture;
    }

    /// <summary>A cake whose candles flicker.</summary>
    private static Node CakeNode()
    {
        var cake = new Picture(CakeFrame(0)) { Size = new Vector2(CakeSide), IgnoresInput = true, Floats = true };
        var shown = 0f;
        cake.Attach(new EveryFrame(() =>
        {
            shown = (shown + Time.Delta) % (CakeFrames * CakeFrameSeconds);
            cake.Texture = CakeFrame(Math.Min((int)(shown / CakeFrameSeconds), CakeFrames - 1));
        }));
        return cake;
    }

    private static Texture CakeFrame(int frame) => Pictures.Get($"Table/cake_{frame}");
}
