/*
 * Waits until the project is ready, then creates one looping instance and makes it follow the node
 * each frame in animation, angle, position and layer. If no instance can be made, the next Update
 * tries again.
 */
namespace Burraco.Client;

/// <summary>Shows one animation of a project wherever its node is.</summary>
public sealed class CSpriteBehaviour(CProject m_Project) : Behaviour
{
    public int m_AnimationIndex;
    public int m_Layer;

    /// <summary>Degrees, anticlockwise.</summary>
    public float m_Angle;
    public bool m_AngleFromSceneObject;

    private int m_iLastAnimationIndex = -1;

    public CAnimationInstance? m_poInstance { get; private set; }

    protected override void OnCreate() => CManager2D.Log($"CSpriteBehaviour {Node.Name} created");

    protected override void Update()
    {
        if (m_poInstance is null && m_Project.IsReady())
        {
            m_poInstance = m_Project.CreateNewAnimation(0, 0, m_AnimationIndex, ePlayMode.ePlay_Loop);
            m_poInstance?.SetAngle(0, 0, m_Angle);
            m_iLastAnimationIndex = m_AnimationIndex;
        }

        if (m_poInstance is null)
        {
            CManager2D.Log("NOT READY");
            return;
        }

        Follow(m_poInstance);
    }

    /// <summary>
    /// Only marks the instance; the project removes the sprite on its next pass.
    /// </summary>
    protected override void OnDestroy() => m_poInstance?.Destroy();

    private void Follow(CAnimationInstance instance)
    {
        if (m_AnimationIndex != m_iLastAnimationIndex)
        {
            instance.SetAnimation(m_AnimationIndex);
            // Noted even if the package has no such animation, so a bad index is tried once and
            // the old animation goes on.
            m_iLastAnimationIndex = m_AnimationIndex;
        }

        if (m_AngleFromSceneObject)
        {
            // The remainder keeps the sign of the sum, so 360 is added to bring it into 0 to 360:
            // -30 gives 330, and 750 gives 30.
            m_Angle = (Node.Lineage().Sum(node => node.Rotation) % 360 + 360) % 360;
        }

        instance.SetPosition(Node.WorldPosition);
        instance.SetAngle(0, 0, m_Angle);
        instance.SetLayer(m_Layer);
    }
}
