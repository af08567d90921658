namespace Corvane.Data;

/// <summary>A saved entry that is known by a text id.</summary>
public interface IEntityId
{
    string GetId();
}
