global using CCard = Burraco.Rules.CDeck.CCard;
