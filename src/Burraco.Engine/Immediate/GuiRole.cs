namespace Burraco.Engine;

/// <summary>What an immediate control does with the pointer.</summary>
internal enum GuiRole
{
    /// <summary>Lets it through.</summary>
    Caption,

    /// <summary>Swallows it.</summary>
    Blocker,
    Active,
}
