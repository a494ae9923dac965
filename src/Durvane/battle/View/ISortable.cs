namespace Durvane;

/// <summary>Something flat that is drawn over whatever has a lower order.</summary>
public interface ISortable
{
    int SortingOrder { get; set; }
}
