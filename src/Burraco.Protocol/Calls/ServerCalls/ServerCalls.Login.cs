/*
 * Declares the descriptors that answer a login or a guest's registration; the registration has one
 * call for each outcome, RegisterGuestSuccessfull with a string and RegisterGuestFailed with an
 * int, so the name tells the outcome and no flag is carried.
 */
namespace Burraco.Protocol;

/// <summary>The calls that answer a login.</summary>
public static partial class ServerCalls
{
    public static readonly ServerCall<string> OpenLoginResult = new("OpenLoginResult");
    public static readonly ServerCall<string, float> LoginWaitPanel = new("LoginWaitPanel");
    public static readonly ServerCall TermsShow = new("TermsShow");
    public static readonly ServerCall<string, string> GuestAdded = new("GuestAdded");
    public static readonly ServerCall ShowGuestRegistrationForm = new("ShowGuestRegistrationForm");
    public static readonly ServerCall<string> RegisterGuestSuccessfull = new("RegisterGuestSuccessfull");
    public static readonly ServerCall<int> RegisterGuestFailed = new("RegisterGuestFailed");
}
