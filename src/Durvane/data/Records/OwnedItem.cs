namespace Durvane;

/// <summary>An owned card or skill. The fields' names and order are the save format.</summary>
public abstract record OwnedItem
{
    public int ID;

    /// <summary>From 0.</summary>
    public int Level;

    /// <summary>Duplicates: a running total for a card, what is still unspent for a skill.</summary>
    public int Piece;
    public bool New;
}
