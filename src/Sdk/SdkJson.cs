/*
 * Gives System.Text.Json its source-generated contracts for the types listed on the class, and
 * hands them to Json when the assembly loads. A type that is to be read or written through this
 * context needs its own attribute here. Fields are included because classes such as SDKDataAssets
 * keep their data in public fields, which the serializer would otherwise skip. Enums are written
 * by name, so renaming an enum member changes the JSON it matches, while reordering members does
 * not.
 */
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using OndrixSDK.SocialPlatforms;
using PocketToys.Foundation.Collections;
using PocketToys.Sdk.Ads;
using PocketToys.Sdk.Ads.Adapters.Bidding;
using PocketToys.Sdk.Ads.Config;
using PocketToys.Sdk.Ads.Controller;
using PocketToys.Sdk.Startup;
using VorlanSDK.AdsSDK.Scripts;
using VorlanSDK.LogSDK.Scripts;

namespace PocketToys.Sdk;

/// <summary>The types that this assembly reads and writes as JSON: its settings assets, documents and requests.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, UseStringEnumConverter = true)]
[JsonSerializable(typeof(SDKDataAssets))]
[JsonSerializable(typeof(AdsReplaceConfig))]
[JsonSerializable(typeof(AdsSetting))]
[JsonSerializable(typeof(AdScreenConfig))]
[JsonSerializable(typeof(AudienceAdsManager))]
[JsonSerializable(typeof(AudienceManager))]
[JsonSerializable(typeof(AdsConfigManager))]
[JsonSerializable(typeof(AmazonSettings))]
[JsonSerializable(typeof(AdsController))]
[JsonSerializable(typeof(SerializableDictionary<MediationType, List<AdType>>))]
[JsonSerializable(typeof(KeyValuePair<MediationType, List<AdType>>[]))]
[JsonSerializable(typeof(SerializableDictionary<AdType, List<MediationType>>))]
[JsonSerializable(typeof(KeyValuePair<AdType, List<MediationType>>[]))]
[JsonSerializable(typeof(AdShowData))]
[JsonSerializable(typeof(AdScreenData))]
[JsonSerializable(typeof(AdsConfigData))]
[JsonSerializable(typeof(AdsConfigInfo))]
[JsonSerializable(typeof(MediationData))]
[JsonSerializable(typeof(AudienceAdsManager.Entry))]
[JsonSerializable(typeof(GameAnalyticsV2.EventList))]
[JsonSerializable(typeof(LeaderboardResponse))]
[JsonSerializable(typeof(PeriodicallyLeaderboardInfo))]
[JsonSerializable(typeof(ReportPlayerTask.Registration))]
[JsonSerializable(typeof(ReportPlayerTask.Reply))]
[JsonSerializable(typeof(RenamePlayerTask.Renaming))]
[JsonSerializable(typeof(Dictionary<string, JsonNode?>))]
[JsonSerializable(typeof(JsonObject))]
[JsonSerializable(typeof(Dictionary<string, int>))]
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(Dictionary<string, string?>))]
[JsonSerializable(typeof(IReadOnlyDictionary<string, string?>))]
[JsonSerializable(typeof(List<string>))]
[JsonSerializable(typeof(string[]))]
internal sealed partial class SdkJson : JsonSerializerContext
{
#pragma warning disable CA2255 // The contracts must be known before the assembly's first read, whoever calls it.
    // The runtime calls this by itself before other code of the assembly runs, so no start-up step
    // has to remember it. The attribute demands a static method without parameters or result. Each
    // SerializableDictionary pairing in the list above has its converter passed here, and a new
    // pairing needs both entries.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void MakeKnown() => Json.Know(
        Default,
        new SerializableDictionaryConverter<MediationType, List<AdType>>(),
        new SerializableDictionaryConverter<AdType, List<MediationType>>());
}
