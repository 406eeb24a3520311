using Burraco.Client;

namespace Burraco.Driver;

public sealed partial class GameDriver
{
    /// <summary>From the main screen, clicks through the set-up of a match against the computer.</summary>
    public CBurracoGame StartMatch(int seats, int target)
    {
        Click(eStrings.MENU_SINGLE);
        WaitForMenu(Menu.eMenu.MULTIPLAYER_SINGLE_PLAYER_CHOICE);
        Click(seats == 2 ? eStrings.MENU_2_PLAYERS : eStrings.MENU_4_PLAYERS);
        Click($"{target}");
        Click(eStrings.MENU_BEGIN_GAME);
        return WaitFor<CBurracoGame>();
    }
}
