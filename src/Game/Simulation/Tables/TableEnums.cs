namespace Ruzo.Simulation;

public enum TableLayoutEnum
{
    DEFAULT = 0,
    TWO_PEOPLE_TABLE = 1,
    FOUR_PEOPLE_TABLE = 2,
}

/// <summary>How a table's row partner is found.</summary>
public enum RowTableTypeEnum
{
    DEFAULT = 0,
    NULL = 1,
    ASSIGN = 2,
}
