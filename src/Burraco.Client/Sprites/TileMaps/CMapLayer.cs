namespace Burraco.Client;

/// <summary>One layer of a map.</summary>
public abstract class CMapLayer(string name)
{
    public readonly string m_szName = name;
}
