global using System.Numerics;
global using Burraco.Simulation;
global using static Burraco.Rules.eRuleType;
global using CCard = Burraco.Rules.CDeck.CCard;
