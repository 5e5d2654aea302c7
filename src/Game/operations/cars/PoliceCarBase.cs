namespace Yardbird.Operations;

/// <summary>One vehicle on its way to the prison, and who is in it.</summary>
public sealed class PoliceCarBase(int carId, PoliceCarType type, int creatNum)
{
    public int CarId => carId;
    public PoliceCarType PoliceCarType => type;

    /// <summary>The number of prisoners it brings; 0 for the bus, whose passengers are the buff's business.</summary>
    public int CreatNum => creatNum;

    /// <summary>The car of the opening, which brings the tutorial's prisoner and has no cell promised.</summary>
    public bool IsGuideCar { get; init; }

    /// <summary>Null until the car is on the road.</summary>
    public SceneObject? EntityObj { get; set; }
}
