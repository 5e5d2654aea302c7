using System.Text.Json.Serialization;
using Yardbird.LogicModel;

namespace Yardbird.Framework;

/// <summary>
/// The shapes of the saved records, worked out when the game is compiled, so that the first save of a run need not
/// look them up. The converters of <see cref="RecordText"/> still decide how numbers, enumerations and big numbers read.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, IgnoreReadOnlyProperties = true)]
[JsonSerializable(typeof(BaseInfo))]
[JsonSerializable(typeof(SkookumHouseInfo))]
[JsonSerializable(typeof(StudioRoomInfo))]
[JsonSerializable(typeof(WardenInfo))]
[JsonSerializable(typeof(TaskInfo))]
[JsonSerializable(typeof(SecurityCheckInfo))]
[JsonSerializable(typeof(PrisonAreaInfo))]
[JsonSerializable(typeof(NewPrisonInfo))]
[JsonSerializable(typeof(ReporterInfo))]
[JsonSerializable(typeof(GuideInfo))]
[JsonSerializable(typeof(PrisonActivityInfo))]
[JsonSerializable(typeof(ShopInfo))]
[JsonSerializable(typeof(BusinessActivityInfo))]
[JsonSerializable(typeof(CardBagInfo))]
[JsonSerializable(typeof(CardGroupInfo))]
[JsonSerializable(typeof(UserData))]
internal sealed partial class RecordShapes : JsonSerializerContext;
