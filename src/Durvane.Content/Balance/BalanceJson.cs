using System.Text.Json.Serialization;

namespace Durvane.Content;

/// <summary>The shapes of the balance files. A field that is missing, misspelt or null is an error.</summary>
[JsonSourceGenerationOptions(
    GenerationMode = JsonSourceGenerationMode.Metadata,
    UseStringEnumConverter = true,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(Dictionary<string, AgeBook.Age>), TypeInfoPropertyName = "Ages")]
[JsonSerializable(typeof(AgeBook.Timeline[]), TypeInfoPropertyName = "Timelines")]
[JsonSerializable(typeof(ScenarioSheet[]), TypeInfoPropertyName = "Battles")]
[JsonSerializable(typeof(MissionSheet[]), TypeInfoPropertyName = "Missions")]
[JsonSerializable(typeof(CardSheet))]
[JsonSerializable(typeof(EconomySheet))]
[JsonSerializable(typeof(EventSheet))]
[JsonSerializable(typeof(ShopSheet))]
[JsonSerializable(typeof(SkillSheet))]
[JsonSerializable(typeof(ZombieRushSheet))]
internal sealed partial class BalanceJson : JsonSerializerContext;
