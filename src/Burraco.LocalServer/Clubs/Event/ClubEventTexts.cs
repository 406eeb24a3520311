namespace Burraco.LocalServer;

/// <summary>The club event's own words, in the three languages.</summary>
internal static class ClubEventTexts
{
    public static readonly LocalText Name = new("L'albero dei club", "The clubs' tree", "A árvore dos clubes");

    public static readonly LocalText NonePlanned = new(
        "Nessun evento dei club in programma: torna a trovarci presto!",
        "No club event is planned: come back soon!",
        "Nenhum evento de clubes programado: volte logo!");

    public static readonly LocalText StartsIn = new(
        "Il prossimo evento dei club comincia tra", "The next club event starts in", "O próximo evento de clubes começa em");

    public static readonly LocalText Running = new(
        "Vinci partite classificate per guadagnare risorse e donale all'albero del tuo club.",
        "Win ranked matches to earn resources, and give them to your club's tree.",
        "Vença partidas valendo pontos para ganhar recursos e doe-os à árvore do seu clube.");

    public static readonly LocalText EntriesClosed = new(
        "Le iscrizioni a questo evento sono chiuse.", "Entries to this event are closed.", "As inscrições para este evento estão encerradas.");

    public static readonly LocalText Full = new(
        "Questo evento ha già tutti i club che può accogliere.",
        "This event has all the clubs that it can take.",
        "Este evento já tem todos os clubes que pode receber.");

    public static readonly LocalText NotRunning = new(
        "L'evento non è in corso.", "The event is not running.", "O evento não está em andamento.");

    public static readonly LocalText NotEntered = new(
        "Il tuo club non partecipa a questo evento.", "Your club is not in this event.", "Seu clube não participa deste evento.");

    public static readonly LocalText NothingToGive = new(
        "Non hai né questa risorsa né un jolly da donare.",
        "You have neither this resource nor a joker to give.",
        "Você não tem nem este recurso nem um curinga para doar.");

    public static LocalText LastPlace(int place) => new(
        $"Ultimo evento: {place}° posto", $"Last event: place {place}", $"Último evento: {place}º lugar");
}
