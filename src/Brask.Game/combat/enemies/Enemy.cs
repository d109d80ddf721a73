using Havrel.Core.Runtime;

namespace Brask.Runtime;

/// <summary>An enemy as a record.</summary>
public sealed class Enemy : Unit<DB_Enemies>
{
    public override DB_Enemies db_unit => DB_Enemies.Instance;
}

/// <summary>The enemies' database. It holds nothing: all about an enemy stands in its template.</summary>
public sealed class DB_Enemies : Singleton<DB_Enemies>, IDatabase;
