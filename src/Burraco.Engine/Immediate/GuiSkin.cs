namespace Burraco.Engine;

/// <summary>The styles that immediate controls use when given none.</summary>
public sealed record GuiSkin(ControlStyle Label, ControlStyle Box, ControlStyle Button, ControlStyle Field, BoxStyle Track, BoxStyle Thumb);
