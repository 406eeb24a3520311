namespace Burraco.Client;

/// <summary>The keys of assets/Locale/captions.csv: the screens' texts that have no row in <see cref="eStrings"/>.</summary>
/// <remarks>
/// Rows are found by name, so the order is free and the numbers mean nothing: never store or send them.
/// Git merges this file and the table line by line: keep to one member a line, with its comma.
/// </remarks>
public enum Caption
{
    Ok,
    Retry,
    Updating,
    UpdateFailed,
    ArrangeCardsMyself,
    YourAvatar,
    DeleteLocalDataHint,
    ReportProblemHint,
}
