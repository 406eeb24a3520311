namespace Burraco.LocalServer;

/// <summary>The objectives' titles, descriptions and items, in the words that each player's client shows.</summary>
internal static class ClubObjectiveTexts
{
    public static readonly LocalText MonthTitle = new("Punti del mese", "Points of the month", "Pontos do mês");

    public static readonly LocalText MonthDescription = new(
        "Vincete le partite classificate per raggiungere i punti del mese del vostro livello.",
        "Win ranked matches to reach the month's points of your level.",
        "Vençam partidas classificadas para alcançar os pontos do mês do seu nível.");

    public static readonly LocalText Points = new("punti", "points", "pontos");

    public static readonly LocalText GoldTitle = new("Cassa del club", "The club's chest", "O cofre do clube");

    public static readonly LocalText GoldDescription = new(
        "Ogni socio può donare ori al club: insieme si riempie la cassa.",
        "Every member can give gold to the club: together you fill its chest.",
        "Cada sócio pode doar moedas ao clube: juntos vocês enchem o cofre.");

    public static readonly LocalText Gold = new("ori", "gold", "moedas");

    public static readonly LocalText LevelTitle = new("Livello del club", "The club's level", "Nível do clube");

    public static readonly LocalText LevelDescription = new(
        "Quando il club ha i punti del mese del suo livello, il presidente lo fa salire al successivo.",
        "Once the club has the month's points of its level, the president takes it up to the next.",
        "Quando o clube tem os pontos do mês do seu nível, o presidente o leva ao próximo.");

    public static readonly LocalText TopLevel = new(
        "Il club è già al livello massimo.", "The club is already at the top level.", "O clube já está no nível máximo.");
}
