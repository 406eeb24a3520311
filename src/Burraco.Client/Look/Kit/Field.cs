namespace Burraco.Client;

/// <summary>A control under its caption, as forms list them.</summary>
public sealed class Field : Column
{
    public Field(Wording caption, Widget control, bool onPaper = false)
    {
        Gap = Theme.Gap / 2;
        Add(new Label(caption, Theme.Note with { Size = TypeSize.Caption, Weight = FontWeight.SemiBold, Color = onPaper ? Theme.Slate : Theme.Mist }));
        Add(control);
    }
}
