namespace Tavren.Game.Core.Tables;

/// <summary>A row of a table, or a record made from one. Its properties bear the names of the table's columns.</summary>
public interface ITableRow;
