/*
 * Brings the game to the login and registration screens and to the panels that open over them.
 * Most samples open the login screen and then either click a named control or call DazivazORO as
 * the server would. Nothing here goes through LobbySamples.OpenOnline, so no simulated connection
 * or player id is set.
 */
using Burraco.Client;
using Burraco.Protocol;
using static Burraco.Client.ManagerLanguages;

namespace Burraco.Driver;

/// <summary>The login, the registration and the panels that go with them.</summary>
internal static class LoginSamples
{
    [Sample(WgMenuLogin.Path)]
    private static void Login(GameDriver game) => game.OpenMenu(Menu.eMenu.MULTIPLAYER_LOGIN);

    [Sample(WgMenuLogin.Path + "-refused")]
    private static void Refused(GameDriver game)
    {
        var menu = game.OpenMenu(Menu.eMenu.MULTIPLAYER_LOGIN);
        game.FillNamed("Name", "Anna");
        game.FillNamed("Password", "pinella");
        // Puts the refusal on the open screen directly, after the fields are filled, so no login
        // is attempted.
        menu.SetLastLoginState((byte)LoginResult.BadLogin, L(eStrings.ERROR_BAD_LOGIN));
    }

    [Sample(WgMenuLogin.Path + "-recovery")]
    private static void Recovery(GameDriver game)
    {
        Login(game);
        game.ClickNamed("RecoverAccount");
    }

    [Sample(WgMenuRegister.Path)]
    private static void Register(GameDriver game) => game.OpenMenu(Menu.eMenu.MULTIPLAYER_REGISTER);

    [Sample(WgMenuRegister.Path + "-faults")]
    private static void RegisterWithFaults(GameDriver game)
    {
        var menu = game.OpenMenu(Menu.eMenu.MULTIPLAYER_REGISTER);
        game.FillNamed("Name", "Anna Maria");
        game.FillNamed("Password", "!!!!!!!!");
        game.ClickNamed("PrivacyYES");
        // The form is never submitted. The error is written into the registration by hand, and it
        // suits the space in the name typed above.
        menu.m_oRegistration.Error = L(eStrings.REGISTER_NICK_CHAR_NOT_ALLOWED);
    }

    [Sample(WgMenuRegisterSuccessfull.Path)]
    private static void Registered(GameDriver game)
    {
        // The name is given to the Menu before the success screen opens, hence the wait for a Menu
        // to exist.
        game.WaitFor<Menu>().m_szLoginFormName = "Anna";
        game.OpenMenu(Menu.eMenu.MULTIPLAYER_REGISTER_OK);
    }

    [Sample(PanelConnection.Path)]
    private static void Connecting(GameDriver game)
    {
        Login(game);
        game.ClickNamed("GuestLogin");
    }

    [Sample(LoginQueue.Path)]
    private static void Queue(GameDriver game)
    {
        Login(game);
        DazivazORO.LoginWaitPanel("", 45);
    }

    [Sample(PanelTerms.Path)]
    private static void Terms(GameDriver game)
    {
        Login(game);
        DazivazORO.TermsShow();
        // ClickNamed looks for a control by its name, which here equals the identifier of the
        // string key; nameof makes the compiler check that the key exists.
        game.ClickNamed(nameof(eStrings.TERMS_LABEL_ACCEPT_TERMS));
    }

    [Sample(GuestRegister.Path)]
    private static void GuestUpgrade(GameDriver game)
    {
        Login(game);
        DazivazORO.ShowGuestRegistrationForm();
    }
}
