namespace Burraco.Client;

/// <summary>One step of the visible shuffle: what the cards do on entering it, which buttons the dealer gets, and what follows.</summary>
public sealed class CDeckMixState(string name, CDeckMixState.CardState cards, CDeckMixState.GuiState buttons, string next)
{
    /// <summary>Seconds that a step lasts, unless it waits for the server.</summary>
    public const float m_fTimeOut = 3;

    private static readonly CDeckMixState[] MixStateMachineStates =
    [
        new("s00", CardState.LEAVE_AS_IS, GuiState.GUI_MIX_AUTO_OR_MANUAL, "s01"),
        new("s01", CardState.FACE_UP, GuiState.GUI_MONE, "s02"),
        new("s02", CardState.FACE_DOWN, GuiState.GUI_MONE, "s03"),
        new("s03", CardState.MIXING_ANIMATION, GuiState.GUI_MONE, "s04"),
        new("s04", CardState.FACE_UP, GuiState.GUI_MONE, "s05"),
        new("s05", CardState.LEAVE_AS_IS, GuiState.GUI_MIX, "s06"),
        new("s06", CardState.FACE_DOWN, GuiState.GUI_MONE, "s07"),
        new("s07", CardState.MIXING_ANIMATION, GuiState.GUI_MONE, "s08"),
        new("s08", CardState.FOLD, GuiState.GUI_MONE, "s09"),
        new("s09", CardState.LEAVE_AS_IS, GuiState.GUI_MIX_AGAIN_OR_PLAY, "s10"),
        new("s10", CardState.FACE_UP, GuiState.GUI_MONE, "s06"),
    ];

    /// <summary>What happens to the cards on entering a step.</summary>
    public enum CardState
    {
        LEAVE_AS_IS,
        FACE_UP,
        FACE_DOWN,
        MIXING_ANIMATION,
        FOLD,
    }

    /// <summary>The dealer's choice in a step.</summary>
    public enum GuiState
    {
        GUI_MONE,
        GUI_MIX_AUTO_OR_MANUAL,
        GUI_MIX,
        GUI_MIX_AGAIN_OR_PLAY,
    }

    public string m_szStateName => name;

    public CardState m_eCardState => cards;

    public GuiState m_eGuiState => buttons;

    /// <summary>The step that follows when this one times out.</summary>
    public CDeckMixState? m_pNext => Find(next);

    public bool WaitsForServer => m_eCardState == CardState.LEAVE_AS_IS;

    public static CDeckMixState? Find(string name) => Array.Find(MixStateMachineStates, state => state.m_szStateName == name);
}
