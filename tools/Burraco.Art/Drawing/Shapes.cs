namespace Burraco.Art;

/// <summary>Outlines that several families use, about 100 units across and centred on the origin.</summary>
internal static class Shapes
{
    public const string Star = "M0-50L15-19 49-14 24 10 30 44 0 28-30 44-24 10-49-14-15-19Z";
}
