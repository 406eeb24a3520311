namespace Burraco.Client;

/// <summary>What to call whenever an instance steps onto a frame.</summary>
public readonly record struct sCallBack(int m_iFrame, Action<int, CAnimationInstance> m_poCallBack);
