namespace Burraco.Client;

/// <summary>Tells single clicks from double ones for immediate-mode panels. Each flag lasts for the updates of one frame.</summary>
public sealed class MouseClick : Behaviour
{
    private const double catchTime = 0.25;

    private double flastClickTime = double.NegativeInfinity;

    public bool bSingleClick { get; private set; }

    public bool bDoubleClick { get; private set; }

    protected override void Start() => Node.KeepAcrossScenes();

    protected override void Update()
    {
        if (Input.WentUp)
        {
            bDoubleClick = Time.Now - flastClickTime < catchTime;
            bSingleClick = !bDoubleClick;
            flastClickTime = Time.Now;
        }
    }

    protected override void LateUpdate() => bSingleClick = bDoubleClick = false;
}
