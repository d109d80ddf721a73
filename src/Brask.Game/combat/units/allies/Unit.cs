namespace Brask.Runtime;

/// <summary>Marks the tables that units take their data from.</summary>
public interface IDatabase;

/// <summary>A unit known by its id in the database <typeparamref name="T"/>.</summary>
public abstract class Unit<T>(int unit_id = 0) where T : class, IDatabase
{
    public int id = unit_id;

    public virtual T? db_unit => null;
}
