using System.Xml.Linq;

namespace Burraco.LocalServer;

/// <summary>The quick-chat phrases: all that an ordinary player may say in the public chat. None presumes anybody's gender.</summary>
internal sealed class PhraseBook
{
    /// <summary>Clients keep the catalogue under this number: raise it with every change. They send 0 when they have none.</summary>
    private const string Version = "1";

    public static readonly LocalText[] Greetings =
    [
        new("Ciao a tutti!", "Hello, everyone!", "Olá, pessoal!"),
        new("Buona partita!", "Have a good game!", "Bom jogo!"),
        new("Buon divertimento!", "Enjoy the game!", "Divirtam-se!"),
        new("In bocca al lupo!", "Good luck!", "Boa sorte!"),
    ];

    public static readonly LocalText[] BurracoPraise =
    [
        new("Bel burraco!", "Lovely burraco!", "Que canastra bonita!"),
        new("Bella giocata!", "Well played!", "Bela jogada!"),
        new("Complimenti!", "Congratulations!", "Parabéns!"),
    ];

    public static readonly LocalText[] Thanks =
    [
        new("Grazie per la partita!", "Thanks for the game!", "Valeu pela partida!"),
        new("Bella partita!", "Good game!", "Bela partida!"),
        new("È stato un piacere.", "It was a pleasure.", "Foi um prazer."),
    ];

    private static readonly (LocalText Name, LocalText[] Phrases)[] Groups =
    [
        (new("Saluti", "Greetings", "Saudações"),
        [
            new("Buongiorno!", "Good morning!", "Bom dia!"),
            new("Buon pomeriggio!", "Good afternoon!", "Boa tarde!"),
            new("Buonasera a tutti!", "Good evening, all!", "Boa noite a todos!"),
            .. Greetings,
            new("Come va?", "How are you?", "Tudo bem?"),
            new("Che bello rivederti!", "Good to see you again!", "Que bom ver você de novo!"),
        ]),
        (new("Giochiamo?", "Shall we play?", "Vamos jogar?"),
        [
            new("Chi fa una partita?", "Anyone for a game?", "Quem topa uma partida?"),
            new("Chi gioca in coppia con me?", "Who will be my partner?", "Quem faz dupla comigo?"),
            new("Chi gioca uno contro uno?", "Anyone for one against one?", "Alguém para um mano a mano?"),
            new("Ho aperto un tavolo, venite!", "I have opened a table, join me!", "Abri uma mesa, venham!"),
            new("Manca solo il quarto!", "We just need a fourth!", "Só falta mais um!"),
            new("Una mano sola, veloce?", "Just one quick hand?", "Só uma rodada rápida?"),
            new("Sto imparando, abbiate pazienza.", "I am learning, bear with me.", "Estou aprendendo, tenham paciência."),
            new("Facciamo la rivincita?", "How about a rematch?", "Vamos à revanche?"),
        ]),
        (new("Risposte", "Replies", "Respostas"),
        [
            new("Sì, volentieri!", "Yes, gladly!", "Sim, com prazer!"),
            new("No, grazie.", "No, thank you.", "Agradeço, mas não."),
            new("Arrivo!", "On my way!", "Já vou!"),
            new("Un attimo, per favore.", "One moment, please.", "Um momento, por favor."),
            new("Magari più tardi.", "Maybe later.", "Talvez mais tarde."),
            new("Tutto bene, e tu?", "Very well, and you?", "Tudo ótimo, e você?"),
            new("Grazie mille!", "Thank you so much!", "Agradeço muito!"),
            new("Di niente!", "You are welcome!", "De nada!"),
            new("Scusate!", "Sorry!", "Desculpem!"),
        ]),
        (new("Complimenti", "Compliments", "Elogios"),
        [
            .. BurracoPraise,
            .. Thanks,
            new("Che bella coppia siamo!", "What a team we make!", "Que dupla nós somos!"),
            new("Vittoria meritata.", "A well-earned win.", "Vitória merecida."),
        ]),
        (new("Che carte!", "What cards!", "Que cartas!"),
        [
            new("Che fortuna!", "What luck!", "Que sorte!"),
            new("Che sfortuna!", "What bad luck!", "Que azar!"),
            new("Oggi le carte non girano.", "The cards are against me today.", "Hoje as cartas não ajudam."),
            new("Neanche una pinella!", "Not a single wild card!", "Nem um curinga!"),
            new("Finalmente un burraco pulito!", "A clean burraco at last!", "Enfim uma canastra limpa!"),
            new("Quel pozzetto era d'oro!", "That pozzetto was pure gold!", "Aquele morto valia ouro!"),
            new("Per un soffio!", "That was close!", "Foi por pouco!"),
            new("La prossima andrà meglio.", "Better luck next time.", "A próxima será melhor."),
        ]),
        (new("Arrivederci", "Goodbyes", "Despedidas"),
        [
            new("Torno subito.", "I will be right back.", "Volto já."),
            new("Pausa caffè!", "Coffee break!", "Pausa para o cafezinho!"),
            new("L'ultima, poi vado.", "One more, then I am off.", "A última, depois eu vou."),
            new("Devo andare, a presto!", "I have to go, see you soon!", "Preciso ir, até breve!"),
            new("A domani!", "See you tomorrow!", "Até amanhã!"),
            new("Buonanotte a tutti!", "Good night, everyone!", "Durmam bem!"),
        ]),
    ];

    private static readonly string Xml = new XElement(
        "chat",
        new XAttribute("version", Version),
        Groups.Select(group => new XElement("group", Attributes(group.Name), group.Phrases.Select(PhraseElement))))
        .ToString(SaveOptions.DisableFormatting);

    private static readonly HashSet<string> Wordings =
        [.. Groups.SelectMany(group => group.Phrases).SelectMany(phrase => Enum.GetValues<Language>().Select(phrase.In))];

    public PhraseBook(GameServer server) => server.Calls.Add(ClientCalls.ChatXMLRequest, (Player player, string cachedVersion) =>
    {
        const string NoFlags = "";
        if (cachedVersion == Version)
        {
            player.Call(ServerCalls.ChatXMLCached2.With(NoFlags));
        }
        else
        {
            player.Call(ServerCalls.ChatXML2.With(Xml, NoFlags));
        }
    });

    /// <summary>Whether the text is a phrase, in any language.</summary>
    public static bool Contains(string text) => Wordings.Contains(text);

    private static XElement PhraseElement(LocalText phrase) => new("phrase", Attributes(phrase));

    private static XAttribute[] Attributes(LocalText text) =>
        [new("it", text.Italian), new("en", text.English), new("pt", text.Portuguese)];
}
