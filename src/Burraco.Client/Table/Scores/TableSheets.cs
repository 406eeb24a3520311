namespace Burraco.Client;

/// <summary>What the sheets that belong to the table scene have in common. They are shown and hidden, never stacked.</summary>
internal static class TableSheets
{
    /// <summary>Makes a sheet one that waits hidden, and dims the table while it shows.</summary>
    public static Sheet OverTheTable(this Sheet sheet, string name)
    {
        sheet.Name = name;
        return sheet.OverScreen(CBurracoGame.SheetDepth);
    }

    public static void Dismiss(Node sheet)
    {
        sheet.Active = false;
        CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_BACK);
    }
}
