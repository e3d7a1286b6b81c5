using System.Text.Json.Serialization;

namespace NightBite.Services;

/// <summary>The source-generated JSON metadata of <see cref="WireFormat"/> (camel case, as the contract writes it).</summary>
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, PropertyNameCaseInsensitive = true)]
[JsonSerializable(typeof(WireFormat.RegisterRequest))]
[JsonSerializable(typeof(WireFormat.LoginRequest))]
[JsonSerializable(typeof(WireFormat.SessionReply))]
[JsonSerializable(typeof(WireFormat.RecordReply))]
[JsonSerializable(typeof(WireFormat.WriteRequest))]
[JsonSerializable(typeof(WireFormat.VersionsReply))]
[JsonSerializable(typeof(WireFormat.DisplayNameRequest))]
[JsonSerializable(typeof(WireFormat.ErrorReply))]
[JsonSerializable(typeof(WireFormat.HealthReply))]
public sealed partial class WireJson : JsonSerializerContext;
