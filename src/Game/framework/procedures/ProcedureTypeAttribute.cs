namespace Yardbird.Framework;

/// <summary>Marks a procedure of the start-up machine: a class that carries it is found and made a state there.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ProcedureTypeAttribute(Type? procedureType) : Attribute
{
    public readonly Type? ProcedureType = procedureType;
}
