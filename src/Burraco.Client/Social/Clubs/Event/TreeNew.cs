using System.Globalization;

namespace Burraco.Client;

/// <summary>One club's tree in the running event: it grows a step and a size with the club's score, under the club's logo.</summary>
public sealed class TreeNew : Behaviour
{
    /// <summary>The score that a tree stops growing at.</summary>
    public const int MaxScore = 20000;

    public const float Width = 84;
    public const float TreeHeight = 124;
    private const float LogoSide = 28;

    /// <summary>The score thresholds of the growth steps; the first is not compared.</summary>
    public readonly int[] steps = [0, 1000, 5000, 10000];

    public readonly string[] tree_textures = ["Event/tree0", "Event/tree1", "Event/tree2", "Event/tree3"];
    public readonly string[] snow_tree_textures = ["Event/snowtree0", "Event/snowtree1", "Event/snowtree2", "Event/snowtree3"];
    public readonly float[] TreeMinScale = [0.4f, 0.6f, 0.75f, 0.9f];
    public readonly float[] TreeMaxScale = [0.6f, 0.75f, 0.9f, 1f];

    /// <summary>Metres of height per point, halved when shown.</summary>
    public float TroncoUpEveryPoints = 0.02f;

    /// <summary>For trying the growth by hand: while set, each frame grows the tree to <see cref="mySliderFloat"/>.</summary>
    public bool UseSlider;
    public float mySliderFloat;

    /// <summary>The score that <see cref="TestHeight"/> grows the tree to.</summary>
    public int EventScoreTest;

    /// <summary>The growing part, scaled from its foot.</summary>
    public readonly Widget tree;
    public readonly Picture[] steps_texture;
    public readonly Label labelA = new("", Theme.Note with { Align = Anchor.Center, Color = Theme.Cream }) { Name = "Height", Stretch = Axes.X };
    public readonly Picture clubLogo = new("Club/logo") { Name = "Logo", Size = new Vector2(LogoSide), KeepsShape = false };

    public TreeNew(int place)
    {
        steps_texture = [.. tree_textures.Select(path => new Picture(path) { Stretch = Axes.Both, Active = false })];
        tree = new Widget { Anchor = Anchor.Bottom, Pivot = Anchor.Bottom, Size = new Vector2(Width, TreeHeight), Children = steps_texture };
        AttachTo(new Column
        {
            Name = $"Tree{place}",
            Width = Width,
            Gap = 2,
            Gather = Anchor.Center,
            Active = false,
            Children = [new Widget { Size = new Vector2(Width, TreeHeight), Children = [tree] }, labelA, clubLogo],
        });
    }

    /// <summary>The step that the tree stands at.</summary>
    public int Step { get; private set; }

    public Vector2 Scale => tree.Scale;

    /// <summary>Grows the tree to a score, in the snowy look or not, and answers its height in words.</summary>
    public string SetTreeHeight(int score, bool snow)
    {
        foreach (var (k, picture) in steps_texture.Index())
        {
            picture.Texture = Pictures.Get((snow ? snow_tree_textures : tree_textures)[k]);
        }

        var s = Math.Min(score, MaxScore);
        var step = 0;
        while (step + 1 < steps.Length && s >= steps[step + 1])
        {
            step++;
        }

        var lower = step == 0 ? 0 : steps[step];
        var upper = step + 1 < steps.Length ? steps[step + 1] : MaxScore;
        var min = ScaleAt(TreeMinScale, step, 0, "least");
        var max = ScaleAt(TreeMaxScale, step, 1, "greatest");
        var scale = upper > lower ? min + ((float)(s - lower) / (upper - lower) * (max - min)) : max;
        scale = Math.Max(min, scale);
        tree.Scale = new Vector2(scale);
        Step = step;
        foreach (var (k, picture) in steps_texture.Index())
        {
            picture.Active = k == step;
        }

        var metres = TroncoUpEveryPoints * score * 0.5f;
        labelA.Text = metres.ToString("N2", CultureInfo.InvariantCulture) + "m";
        return labelA.Text;
    }

    public void TestHeight() => SetTreeHeight(EventScoreTest, false);

    /// <summary>Puts a fetched picture on the logo; a failed fetch leaves it as it is.</summary>
    public void callbackFunc(bool ok, Texture? picture)
    {
        if (ok && picture is not null)
        {
            clubLogo.Texture = picture;
        }
    }

    /// <summary>Shows the club's logo through the picture cache, which asks for each name once.</summary>
    public void SetClubLogo(string logo) => ClubLogoPicture.Show(clubLogo, logo);

    protected override void Update()
    {
        if (UseSlider)
        {
            SetTreeHeight((int)mySliderFloat, false);
        }
    }

    private static float ScaleAt(float[] table, int step, float otherwise, string which)
    {
        if (step < table.Length)
        {
            return table[step];
        }

        Log.Warning($"The tree has no {which} scale for step {step}.");
        return otherwise;
    }
}
