using Burraco.Engine;

namespace Burraco.WindowProbe;

/// <summary>The game that the real-window tests run: one screen that prints what happens to it.</summary>
internal sealed class ProbeGame : IGame
{
    public static readonly ControlStyle Plain = ControlStyle.Invisible;

    public Texture Backdrop { get; } = Pictures.Glow(Color.Hex(0x206040), Color.Hex(0x103020));

    public GuiSkin Skin { get; } = new(Plain, Plain, Plain, Plain, new BoxStyle(Color.Black), new BoxStyle(Color.White));

    public void Start() => Scenes.Load(ProbeScreen.SceneName);

    public string Translate(Enum key) => key.ToString();
}
