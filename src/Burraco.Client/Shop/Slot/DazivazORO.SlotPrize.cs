using Burraco.Protocol;
using static Burraco.Client.ManagerLanguages;

namespace Burraco.Client;

/// <summary>Calls that give slot tokens as prizes: the season's prize slot and a plain gift of tokens.</summary>
public static partial class DazivazORO
{
    /// <summary>The highest prize number that the prize slot takes; beyond the strip's four, a prize announces 0 tokens.</summary>
    private const int HighestSlotPrize = 99;

    /// <summary>The icon message's picture for tokens.</summary>
    private const int TokensIcon = 1;

    private static void AddSlotPrizeCalls(InvokeRPC calls)
    {
        calls.Add(ServerCalls.EventSlotPrize.HandledBy(EventSlotPrize));
        calls.Add(ServerCalls.CoinSlotWin.HandledBy(CoinSlotWin));
    }

    /// <summary>The menu starts the prize slot on it at its next frame; -1 takes back one that has not started yet.</summary>
    public static void EventSlotPrize(int _iPrize)
    {
        Require(_iPrize is >= -1 and <= HighestSlotPrize, $"the prize slot has no prize {_iPrize}");
        Settings.m_iSlotPrize = _iPrize;
    }

    /// <summary>Tokens were won: the icon message says how many, through the pop-up queue, and they are added to the balance.</summary>
    public static void CoinSlotWin(int _iSlotGettoni)
    {
        Require(_iSlotGettoni >= 0, $"a win of {_iSlotGettoni} tokens");
        PanelWithIconWg.save_windows_name = L(eStrings.PANEL_WIN_GETTONI_TITLE);
        PanelWithIconWg.save_title = L(eStrings.PANEL_WIN_GETTONI_STRING1);
        PanelWithIconWg.save_desc = L(eStrings.PANEL_WIN_GETTONI_STRING2, _iSlotGettoni);
        PanelWithIconWg.save_icon_choise = TokensIcon;
        ManagerGui.instance.QueuePanel(Popups.CoinSlotWin);
        SlotPanel.mygettoni = (int)Math.Min((long)SlotPanel.mygettoni + _iSlotGettoni, int.MaxValue);
    }
}
