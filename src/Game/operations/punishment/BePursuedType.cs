namespace Yardbird.Operations;

/// <summary>Why the police are after a prisoner: a fight at work, or contraband at a gate.</summary>
public enum BePursuedType
{
    None,
    WorkAreaTarget,
    SecurityCheckAreaTarget,
}
