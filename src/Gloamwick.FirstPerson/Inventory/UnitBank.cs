// One stack of loose ammunition in an inventory: its type and how many.
namespace Gloamwick.FirstPerson;

public sealed class UnitBank(UnitType unitType, int count)
{
    public UnitType unitType { get; } = unitType;

    public int count = count;

    public override string ToString() => $"{unitType.name} x{count}";
}
