namespace Burraco.Client;

public sealed partial class COptions
{
    /// <summary>The extra values of a timed event, whose meaning depends on its kind.</summary>
    public sealed class CustomData
    {
        public int m_iEventCustom0;
        public int m_iEventCustom1;
        public int m_iEventCustom2;
        public int m_iEventCustom3;
        public int m_iEventCustom4;
        public string m_szEventCustom5 = "";
    }
}
