namespace Durvane;

/// <summary>Orders a sprite, or else a group, and its masks by height: the lower it stands, the further in front.</summary>
public sealed class AdjustLayerOrder(
    ISortable? spriteLayer, ISortable? sortingLayer, IReadOnlyList<ISortable> maskLayers, Node? pivot = null)
    : Node
{
    private const int OrdersPerUnit = -188;
    private const int OrderAtGround = 88;

    public void AdjustLayer()
    {
        var order = (int)((pivot ?? this).Position.Y * OrdersPerUnit) + OrderAtGround;
        foreach (var mask in maskLayers)
        {
            mask.SortingOrder = order;
        }

        if ((spriteLayer ?? sortingLayer) is { } layer)
        {
            layer.SortingOrder = order;
        }
        else
        {
            Log.Info("Error");
        }
    }

    protected override void Start() => AdjustLayer();
}
