/*
 * Plays the reward for a donation in three motions that Update advances together: keys flying to a
 * fixed point, a chest that drops, waits and rises, and a swelling of the chest that arriving keys
 * set off. GenerateKeys starts a run by setting the chest's state and filling the key list; Update
 * returns early once the chest is hidden, the list is empty and no swelling runs. Scene builds the
 * node, and the static instance is null until Start and again after OnDestroy.
 */
using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>
/// The keys that a donation earns: they fly from the donate button into a chest that falls into view, stays a moment and rises
/// again; each key that arrives makes the chest swell to 1.2 and back. It lives in the menu's scene, over its screens.
/// </summary>
public sealed class DonationTreasureKeyAnimation : Behaviour
{
    /// <summary>One world unit, in the screen's units.</summary>
    private const float WorldUnit = 384;
    private const float Spread = 0.15f * WorldUnit;
    private const float ChestSpeed = 120;
    private const float ChestTop = 480;
    /// <summary>
    /// The share of its path that a key covers in a second, before its own speed multiplies it.
    /// Speeds run from 2.5 to 4.5, so a key lands after about 1.1 to 2 seconds, however far it
    /// flies.
    /// </summary>
    private const float KeyPace = 0.2f;
    private const float SwellPace = 1.5f;
    private const float MostSwell = 1.2f;

    public static DonationTreasureKeyAnimation? instance;

    public int NKeys = 10;
    public float ChestStay = 3;
    public float ChestYDest = 292;
    public float direction = 1;
    public Vector2 ChestOrigPos;
    public CHEST_STATUS eStatus;
    public float TimeStay;
    public bool zooming_chest;
    public readonly List<KeyData> keys = [];

    private readonly Picture chestFalling = new(ChestsTexture[0]) { Size = new Vector2(120), Active = false, IgnoresInput = true };
    private readonly Widget parent = new() { IgnoresInput = true };

    /// <summary>Where the chest is, and so where the keys go to.</summary>
    public enum CHEST_STATUS
    {
        HIDDEN,
        GO_IN,
        STAY,
        GO_OUT,
    }

    /// <summary>One flying key.</summary>
    public sealed class KeyData(Vector2 start, Vector2 dest, Widget key, float speed)
    {
        public Vector2 start = start;
        public Vector2 dest = dest;
        public Widget key = key;
        public float speed = speed;
        public float time;
    }

    /// <summary>The donations' chests, by level.</summary>
    public static readonly string[] ChestsTexture = [.. Enumerable.Range(0, PetCatalogue.ChestLevels).Select(level => $"Pets/donation_chest_{level}")];

    /// <summary>The node that the menu's scene holds.</summary>
    public static Panel Scene()
    {
        var panel = new Panel("DonationKeys") { Depth = Layers.Overlay, IgnoresInput = true };
        panel.Attach(new DonationTreasureKeyAnimation());
        return panel;
    }

    public Vector2 destination => new(0, ChestYDest);

    public Widget Chest => chestFalling;

    protected override void OnCreate()
    {
        var root = (Widget)Node;
        root.Add(parent);
        root.Add(chestFalling);
        chestFalling.Position = ChestOrigPos = new Vector2(0, ChestTop);
    }

    protected override void Start() => instance = this;

    protected override void OnDestroy()
    {
        // Another instance may have registered since; clearing without this test would drop that
        // one.
        if (instance == this)
        {
            instance = null;
        }
    }

    /// <summary>Sends <see cref="NKeys"/> keys from about <paramref name="orig"/> (world position) to the chest of that level.</summary>
    public void GenerateKeys(Vector2 orig, int chestLevel)
    {
        // A call during a run restarts the chest: in GO_OUT it falls again from its present
        // height, and in STAY the next MoveChest finds it at its limit and begins the stay anew.
        eStatus = CHEST_STATUS.GO_IN;
        chestFalling.Texture = Pictures.Get(ChestsTexture[Math.Clamp(chestLevel, 0, PetCatalogue.ChestLevels - 1)]);
        chestFalling.Active = true;
        for (var i = 0; i < Math.Min(NKeys, PetCatalogue.MostKeys); i++)
        {
            // Each axis is shifted by a random amount within 57.6 units (0.15 of 384) either way.
            var start = orig + new Vector2(Spread * (float)((App.Random.NextDouble() * 2) - 1), Spread * (float)((App.Random.NextDouble() * 2) - 1));
            var key = parent.Add(new Picture("Pets/key") { Size = new Vector2(40), Position = start });
            keys.Add(new KeyData(start, destination, key, 2.5f + (2 * (float)App.Random.NextDouble())));
        }
    }

    public void KeyArrived() => zooming_chest = true;

    protected override void Update()
    {
        if (eStatus == CHEST_STATUS.HIDDEN && keys.Count == 0 && !zooming_chest)
        {
            return;
        }

        var delta = Time.Delta;
        // Runs backwards, because RemoveAt moves the later keys down one place and a forward loop
        // would skip a key after each arrival.
        for (var i = keys.Count - 1; i >= 0; i--)
        {
            var key = keys[i];
            key.time = Math.Min(1, key.time + (delta * KeyPace * key.speed));
            key.key.Position = key.start + ((key.dest - key.start) * key.time);
            if (key.time >= 1)
            {
                KeyArrived();
                key.key.Destroy();
                keys.RemoveAt(i);
            }
        }

        MoveChest(delta);
        // A swell climbs from 1 to 1.2 at 1.5 a second, turns and ends at 1, about 0.27 seconds in
        // all, with direction back at 1 for the next. A key that lands meanwhile sets a flag
        // already set, so swells do not stack.
        if (zooming_chest)
        {
            var scale = chestFalling.Scale.X + (direction * delta * SwellPace);
            if (scale >= MostSwell)
            {
                (scale, direction) = (MostSwell, -1);
            }
            else if (scale <= 1)
            {
                (scale, direction, zooming_chest) = (1, 1, false);
            }

            chestFalling.Scale = new Vector2(scale);
        }
    }

    /// <summary>
    /// A smaller Y is lower: the chest takes about 1.6 seconds from 480 down to 292. Each limit is
    /// written back exactly, so a long frame cannot overshoot it.
    /// </summary>
    private void MoveChest(float delta)
    {
        var y = chestFalling.Position.Y;
        switch (eStatus)
        {
            case CHEST_STATUS.GO_IN:
                y -= ChestSpeed * delta;
                if (y <= ChestYDest)
                {
                    (y, eStatus, TimeStay) = (ChestYDest, CHEST_STATUS.STAY, 0);
                }

                break;
            case CHEST_STATUS.STAY:
                TimeStay += delta;
                eStatus = TimeStay >= ChestStay ? CHEST_STATUS.GO_OUT : eStatus;
                break;
            case CHEST_STATUS.GO_OUT:
                y += ChestSpeed * delta;
                if (y >= ChestOrigPos.Y)
                {
                    (y, eStatus) = (ChestOrigPos.Y, CHEST_STATUS.HIDDEN);
                    chestFalling.Active = false;
                }

                break;
        }

        chestFalling.Position = new Vector2(chestFalling.Position.X, y);
    }
}
