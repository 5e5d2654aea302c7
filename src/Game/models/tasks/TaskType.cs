namespace Yardbird.Models;

/// <summary>Open something, reach a prison, reach a level, serve prisoners, collect from visitors, earn a total.</summary>
public enum TaskType
{
    SetUpCasino = 1,
    NewCasino,
    CasinoAreaUpgrade,
    GuestNum,
    RainCopter,
    AccumExpend,
}
