namespace Burraco.Client;

/// <summary>Keeps its node's active children in one centred row, evenly apart, with an extra gap between groups.</summary>
/// <param name="group">Children in a group; -1 for no groups.</param>
public sealed class WgAligner(float dx, float groupDx = 0, int group = -1) : Behaviour
{
    protected override void Update()
    {
        var children = Node.Children;
        var active = 0;
        for (var i = 0; i < children.Count; i++)
        {
            active += children[i].Active ? 1 : 0;
        }

        for (int i = 0, place = 0; i < children.Count; i++)
        {
            if (children[i].Active)
            {
                children[i].X = DistanceFromFirst(place++) - DistanceFromFirst(active - 1) / 2;
            }
        }
    }

    private float DistanceFromFirst(int place) => place * dx + (group > 0 ? place / group * groupDx : 0);
}
