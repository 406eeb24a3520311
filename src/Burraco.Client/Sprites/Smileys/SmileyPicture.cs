namespace Burraco.Client;

/// <summary>A square that plays a smiley, whatever the size of its frames. It stays blank until the smiley's picture has arrived.</summary>
public sealed class SmileyPicture : Picture
{
    private bool advances;

    public SmileyPicture(float side, CAnimationInstanceBase? smiley = null)
    {
        Size = new Vector2(side);
        Play(smiley);
        Attach(new EveryFrame(Advance));
    }

    public CAnimationInstanceBase? Smiley { get; private set; }

    /// <summary>Shows and advances an instance from <see cref="CSmilePackager.CreateSmiley(string)"/>; null shows nothing.</summary>
    public void Play(CAnimationInstanceBase? smiley) => Show(smiley, advance: true);

    /// <summary>Shows an instance that someone else advances, such as one from <see cref="CSmilePackager.GetAnim"/>.</summary>
    public void Follow(CAnimationInstanceBase? smiley) => Show(smiley, advance: false);

    private void Show(CAnimationInstanceBase? smiley, bool advance)
    {
        (Smiley, advances) = (smiley, advance);
        Texture = smiley?.GetAnimation().m_poTexture;
        smiley?.RenderToNoScale(this, 1, assignSize: false);
    }

    private void Advance()
    {
        if (advances)
        {
            Smiley?.UpdateTimer(Time.Delta);
        }

        Smiley?.RenderToNoScale(this, 1, assignSize: false);
    }
}
