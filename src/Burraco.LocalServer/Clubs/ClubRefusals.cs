using System.Globalization;

namespace Burraco.LocalServer;

/// <summary>Why the server turns down what a player asked about clubs, in the words that his client shows.</summary>
internal static class ClubRefusals
{
    public static readonly LocalText Unreadable = new(
        "Non è stato possibile leggere la richiesta.", "The request could not be read.", "Não foi possível ler o pedido.");

    public static readonly LocalText UnknownAction = new(
        "Questa richiesta non esiste.", "There is no such request.", "Este pedido não existe.");

    public static readonly LocalText NameLength = new(
        $"Il nome del club deve avere da {ClubLimits.ShortestName} a {ClubLimits.LongestName} caratteri.",
        $"A club's name has {ClubLimits.ShortestName} to {ClubLimits.LongestName} characters.",
        $"O nome do clube deve ter de {ClubLimits.ShortestName} a {ClubLimits.LongestName} caracteres.");

    public static readonly LocalText NameTaken = new(
        "Esiste già un club con questo nome.", "There is already a club with this name.", "Já existe um clube com este nome.");

    public static readonly LocalText NotOffered = new(
        "Questa scelta non è tra quelle disponibili.",
        "That choice is not one of those on offer.",
        "Esta opção não está disponível.");

    public static readonly LocalText AlreadyInAClub = new(
        "Fai già parte di un club.", "You are already in a club.", "Você já faz parte de um clube.");

    public static readonly LocalText NotInAClub = new(
        "Non fai parte di nessun club.", "You are not in a club.", "Você não faz parte de nenhum clube.");

    public static readonly LocalText NotPresident = new(
        "Può farlo solo il presidente del club.", "Only the club's president can do that.", "Só o presidente do clube pode fazer isso.");

    public static readonly LocalText NotOnYourself = new(
        "Non puoi farlo su te stesso.", "You cannot do that to yourself.", "Você não pode fazer isso consigo mesmo.");

    public static readonly LocalText NotAMember = new(
        "Questo giocatore non fa parte del tuo club.", "This player is not in your club.", "Este jogador não faz parte do seu clube.");

    public static readonly LocalText NoSuchClub = new(
        "Questo club non esiste più.", "This club no longer exists.", "Este clube não existe mais.");

    public static readonly LocalText ByInvitation = new(
        "In questo club si entra solo su invito del presidente.",
        "This club takes new members only when its president invites them.",
        "Neste clube só se entra com convite do presidente.");

    public static readonly LocalText NothingWaiting = new(
        "Questa richiesta non è più in attesa.", "This request is no longer waiting.", "Este pedido não está mais pendente.");

    public static readonly LocalText EmptyMessage = new(
        "Il messaggio è vuoto.", "The message is empty.", "A mensagem está vazia.");

    public static readonly LocalText NoLevelUpYet = new(
        "Il club non può ancora salire di livello.", "The club cannot go up a level yet.", "O clube ainda não pode subir de nível.");

    /// <summary>The club asks for more points than the player has.</summary>
    public static LocalText Requisite(int points) => new(
        Format("Per entrare in questo club servono almeno {0} punti.", points),
        Format("This club asks for at least {0} points.", points),
        Format("Para entrar neste clube são necessários pelo menos {0} pontos.", points));

    private static string Format(string text, int points) => string.Format(CultureInfo.InvariantCulture, text, points);
}
