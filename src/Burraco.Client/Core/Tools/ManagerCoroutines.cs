namespace Burraco.Client;

/// <summary>Hosts the routines that must outlive the scene that started them: <c>instance.StartRoutine(...)</c>.</summary>
public sealed class ManagerCoroutines : Behaviour
{
    public static ManagerCoroutines instance = null!;

    /// <summary>Posts a form, and logs the reply or the error.</summary>
    public static IEnumerable<Wait> SendForm(string url, WebForm form)
    {
        var request = PlatformTools.StartWebRequest(url, form);
        yield return request;
        Log.Info(request.Error ?? request.Text);
    }

    public Routine Call(IEnumerable<Wait> steps) => StartRoutine(steps);

    protected override void OnCreate() => instance = this;
}
