namespace Corvane.Data;

/// <summary>A list whose own <see cref="Add"/> refuses a second entry with the same id.</summary>
public sealed class CorvaneList<T> : List<T>
{
    public new void Add(T item)
    {
        if (item is not IEntityId entity)
            Log.Error("The item  have not implemented IEntityId and will not be added to list.");
        else if (this.OfType<IEntityId>().Any(entry => entry.GetId() == entity.GetId()))
            Log.Error("The item ID already on list and will not be added to it.");
        else
            base.Add(item);
    }
}
