namespace Burraco.LocalServer;

/// <summary>Stands in for the help desk's site: common questions, and whom to turn to. It takes no letters.</summary>
internal sealed class HelpPage
{
    private const string Path = "/a/Morvanta/";

    private static readonly LocalText Title = new("Domande frequenti", "Questions and answers", "Perguntas frequentes");
    private static readonly LocalText ContactTitle = new("Assistenza", "Support", "Suporte");
    private static readonly LocalText Contact = new(
        "Stai giocando sul server locale di questo computer, che non ha un servizio di assistenza: rivolgiti a chi lo amministra. "
            + "Racconta che cosa stavi facendo e aggiungi i dati che trovi nelle opzioni del gioco, alla voce Assistenza.",
        "You are playing on this computer's local server, which has no support desk: ask whoever looks after it. "
            + "Say what you were doing, and add the details shown under Support in the game's options.",
        "Você está jogando no servidor local deste computador, que não tem serviço de suporte: fale com quem o administra. "
            + "Conte o que estava fazendo e acrescente os dados que aparecem em Suporte, nas opções do jogo.");

    private static readonly (LocalText Question, LocalText Answer)[] Questions =
    [
        (new("Come si gioca?", "How do I play?", "Como se joga?"), new(
            "Nel menu principale trovi le Regole e il Tutorial, che ti accompagna carta per carta nella prima mano.",
            "The main menu has the Rules, and a Tutorial that takes you through a first hand card by card.",
            "No menu principal você encontra as Regras e o Tutorial, que acompanha você carta a carta na primeira rodada.")),
        (new("Perché non posso chiudere?", "Why can't I go out?", "Por que não consigo bater?"), new(
            "La tua squadra deve aver preso il pozzetto e fatto almeno un burraco, cioè un gioco di sette o più carte.",
            "Your side must have taken its pozzetto and made at least one burraco, a meld of seven cards or more.",
            "A sua dupla precisa ter pegado o morto e feito pelo menos um burraco, um jogo de sete cartas ou mais.")),
        (new("È caduta la connessione. Ho perso?", "I lost my connection. Is the match lost?", "A conexão caiu. Perdi a partida?"), new(
            "No. Il tavolo ti aspetta per un minuto e mezzo, poi il computer gioca per te. Rientra e ritrovi il tuo posto.",
            "No. The table waits a minute and a half, and then the computer plays for you. Log in again and you are back in your seat.",
            "Não. A mesa espera um minuto e meio e depois o computador joga por você. Entre de novo e volte ao seu lugar.")),
        (new("Perché non posso scrivere in chat?", "Why can't I type in the chat?", "Por que não posso digitar no chat?"), new(
            "Nella chat pubblica si usano le frasi pronte e le faccine. Al tavolo puoi scrivere liberamente.",
            "The public chat takes ready-made phrases and smileys. At a table you can write what you like.",
            "No chat público usam-se frases prontas e emojis. Na mesa você pode escrever à vontade.")),
        (new("Ho dimenticato la password.", "I have forgotten my password.", "Esqueci a senha."), new(
            "Chiedi di recuperarla dalla schermata di accesso. Questo server non spedisce e-mail: la lettera è nella cartella «mail».",
            "Ask to recover it on the login screen. This server sends no e-mail: it leaves the letter in its “mail” folder.",
            "Peça para recuperá-la na tela de entrada. Este servidor não envia e-mails: ele deixa a carta na sua pasta “mail”.")),
    ];

    public HelpPage(GameServer server) => server.Web.Get(Path, Answer);

    private static WebAnswer Answer(WebCall call)
    {
        var language = call["l"] switch
        {
            "" or "it" => Language.Italian,
            "pt" => Language.Portuguese,
            _ => Language.English,
        };
        var page = call["contact"] == "1" ? new HtmlPage(language, ContactTitle).Paragraph(Contact) : new HtmlPage(language, Title);
        foreach (var (question, answer) in Questions)
        {
            page.Heading(question).Paragraph(answer);
        }

        return page.ToAnswer();
    }
}
