/*
 * Compares the names that the settings, texts and asset catalogue use with the names that exist.
 * The static sequences at the top gather the records, and the tests draw both lists from them.
 * AllAmong takes the known names first and the used ones second, and fails with those used but not
 * known: a known name that nothing uses passes, repeats don't matter, and an empty name passes
 * while a null one fails. Other tests look at order, duplicates, total size and translations. Each
 * test reads the content only after its sandbox has been created.
 */
using System.Text.RegularExpressions;
using static Corvane.Screens.StoreSettings;

namespace Tarnwing.Tests.Content;

/// <summary>Reads the shipped content as a whole, and fails on whatever names nothing.</summary>
public sealed partial class ContentTests : IDisposable
{
    private const string BaseTable = Constants.BASE_LOCALIZATION_TABLE;

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each has a sandbox of its own,
    /// closed by Dispose.
    /// </summary>
    private readonly Sandbox run = new();

    /// <summary>
    /// A property and not a field, so that it is read at each use, when the sandbox already exists,
    /// and isn't kept from one test to the next.
    /// </summary>
    private static GameSettings Settings => GameSettings.Current;

    private static StringTables Texts => StringTables.Of(App.ContentFolder);

    private static IEnumerable<VehicleData> Aircraft => Settings.Vehicles.vehicles.Select(asset => asset.Data);

    /// <summary>
    /// The aircraft and the fake-door vehicles together. Names, icons and authoring checks cover
    /// both, while models, fact sheets, parts and stats are asked of the aircraft alone.
    /// </summary>
    private static IEnumerable<VehicleData> Vehicles =>
        Aircraft.Concat(Settings.FakedoorVehicles.Data.fakeDoorVehicles);

    private static IEnumerable<PartData> Parts => Settings.Parts.parts.Select(asset => asset.Data);

    private static IEnumerable<UpgradeData> Upgrades => Settings.Upgrades.upgrades.Select(asset => asset.Data);

    private static IEnumerable<BannerOfferProductScriptableData> Banners =>
        Settings.Banners.Select(asset => asset.Data);

    /// <summary>
    /// A banner carries a group of its own outside the store, so it is added here for its products,
    /// requirements and texts to be checked along with the store's.
    /// </summary>
    private static IEnumerable<StoreJsonObject.Group> Groups =>
        Settings.Store.Data.storeData.SelectMany(store => store.groups).Concat(Banners.Select(banner => banner.group));

    private static IEnumerable<StoreJsonObject.Product> Products => Groups.SelectMany(group => group.products);

    public void Dispose() => run.Dispose();

    [Fact]
    public void Every_record_passes_its_authoring_checks()
    {
        Assert.All(Vehicles, vehicle => Check(vehicle.vehicleInfo, vehicle.vehicleBalance));
        Assert.All(Parts, part => Check(part.partInfo, part.partBalance));
        Assert.All(Upgrades, upgrade => Check(upgrade.upgradeInfo, upgrade.upgradeBalance));
        // The three kinds share one space of ids: a part may not have the id of an upgrade or a
        // vehicle either.
        Assert.Distinct(Vehicles.Concat<BaseData>(Parts).Concat(Upgrades).Select(record => record.id));

        // The errors of both halves are joined before the assertion, so one failure shows them
        // all.
        static void Check(AuthoredRecord info, AuthoredRecord balance) =>
            Assert.Empty(info.AuthoringErrors().Concat(balance.AuthoringErrors()));
    }

    [Fact]
    public void Every_aircraft_has_its_fact_sheet_its_stats_and_an_upgrade_for_each_part()
    {
        // Compares in order: the fact sheets must follow the sequence of the aircraft, with
        // exactly one for each.
        Assert.Equal(Aircraft.Select(aircraft => aircraft.id), Settings.FactSheets.Select(sheet => sheet.vehicleID));
        Assert.All(Aircraft, aircraft =>
        {
            Assert.All(
                Settings.MinigamePlayerStats.minigamePlayerStats,
                table => Assert.NotNull(table.GetVehicleStats(aircraft.id)));
            // The underscore belongs to the prefix: for an aircraft "jet", the part "jet_wing"
            // passes and "jet2_wing" doesn't.
            Assert.All(aircraft.partsVehicleIds, id => Assert.StartsWith(aircraft.id + "_", id));
            // Also in order, with the targets of all the aircraft's upgrades laid end to end. For
            // parts a and b, upgrades that target [a] and [b] pass, and so does one that targets
            // [a, b], but [b] and [a] fail, as does a part left out or targeted twice.
            Assert.Equal(
                aircraft.partsVehicleIds, aircraft.upgradesVehicle.SelectMany(upgrade => upgrade.Data.targetPartsIds));
        });
    }

    [Fact]
    public void Every_id_names_something()
    {
        var ads = Settings.Ads.Data.adsData;
        // What the extra value names depends on the requirement's type, so the values are grouped
        // by type and each group is checked below against its own list. A type that no content
        // uses gives an empty sequence, not an error.
        var requirements = Groups.SelectMany(group => group.requirements)
            .Concat(Products.SelectMany(product => product.pricingData.requirements))
            .ToLookup(requirement => requirement.type, requirement => requirement.extraValue);

        AllAmong(Parts.Select(part => part.id),
        [
            .. Parts.SelectMany(part => part.partBalance.requirementsUnlockPart).Select(needed => needed.partID),
            .. Upgrades.SelectMany(upgrade => upgrade.targetPartsIds),
            .. Settings.InAppReview.Data.triggerOn.Select(trigger => trigger.partIDBought),
            .. Settings.UnlockCampaign.Data.piecesToBuyToUnLockCampaign?.Select(piece => piece.pieceID) ?? [],
            .. ads.interstitialAdsLocations.Select(location => location.partTrigger),
            .. requirements[ProductRequirements.PART_BOUGHT],
        ]);
        // A roulette or daily reward with a null id is turned into "none", which fails unless a
        // multiplier has that id and reads clearly in the failure. The store's rewards have a
        // reward type enum of their own, hence the two qualified names.
        AllAmong(Settings.Multipliers.Data.boosterMultiplierDatas.Select(booster => booster.id),
        [
            SettingsBoosterMultiplierListData.MULTIPLIER_FREE_ID,
            .. Settings.Roulette.Data.rewards
                .Where(prize => prize.rewardData.type == Corvane.Economy.RewardType.BOOST_MULTIPLIER)
                .Select(prize => prize.objectId ?? "none"),
            .. Settings.DailyReward.Data.rewards.SelectMany(day => day.groupRewardData)
                .Where(reward => reward.type == Corvane.Economy.RewardType.BOOST_MULTIPLIER)
                .Select(reward => reward.extraValue ?? "none"),
            .. Products.SelectMany(product => product.pricingData.rewards)
                .Where(reward => reward.type == StoreSettings.RewardType.BOOST_MULTIPLIER)
                .Select(reward => reward.extraValue),
        ]);
        AllAmong(Products.Select(product => product.productData.storeProductId),
        [
            Settings.RemoveAds.Data.productId,
            .. requirements[ProductRequirements.AMOUNT_BOUGHT_MINIMUM],
            .. requirements[ProductRequirements.AMOUNT_BOUGHT_LESS_THEN],
            .. requirements[ProductRequirements.AMOUNT_BOUGHT_PRODUCT_MINIMUM],
            .. requirements[ProductRequirements.AMOUNT_BOUGHT_PRODUCT_LESS_THEN],
            .. requirements[ProductRequirements.ENDED_PRODUCT],
        ]);
        // A group's name is both the id that requirements refer to and, in the text test below, a
        // key in the store's table, so renaming one touches both.
        AllAmong(Groups.Select(group => group.name), requirements[ProductRequirements.ENDED_GROUP]);
        AllAmong(Aircraft.Select(aircraft => aircraft.id), requirements[ProductRequirements.VEHICLE_UNLOCKED]);
        AllAmong(Banners.Select(banner => banner.id), Settings.OfferBanner.Data.activeBanners);
        // Here the banners are the ones checked: each needs a default JSON under its id, while a
        // default JSON without a banner is allowed.
        AllAmong(Settings.DefaultJsons.Keys, Banners.Select(banner => banner.id));
        // The ids of the rewarded ad locations must match the names of the enum members exactly,
        // including case.
        AllAmong(Enum.GetNames<GameFeature>(), ads.rewardedAdsLocations.Select(location => location.id));
        Assert.NotNull(Settings.Timewarps.Data.GetFreeTimewarp());
    }

    [Fact]
    public void Every_asset_address_names_a_file()
    {
        var catalogue = new Catalogue(App.ContentFolder);
        string[] ofEachAircraft = ["_Prefab", "_Prefab-transparent-body", "_simplified_model", "_Minigame"];

        // Only addresses that lead to a path count as known, and the whole catalogue is then
        // checked against them, so an entry without a path fails even if no setting uses it. A
        // reward with an empty specific icon falls back on its type, as in
        // "BOOST_MULTIPLIER_icon". Each member of both reward enums except NONE needs such an
        // icon, whether or not the content gives that reward yet, so a new member needs a picture
        // too.
        AllAmong(catalogue.Addresses.Where(address => catalogue.PathOf(address) is not null),
        [
            .. catalogue.Addresses,
            .. Aircraft.SelectMany(aircraft => ofEachAircraft.Select(suffix => aircraft.id + suffix)),
            .. Aircraft.Select(aircraft => aircraft.vehicleInfo.vehicleAssetID),
            .. Vehicles.Select(vehicle => vehicle.vehicleInfo.iconAssetID),
            .. Vehicles.Select(vehicle => vehicle.vehicleInfo.iconAssetID + LockedVehicleHolder.SUFFIX_LOCKED_ICON),
            .. Parts.Select(part => part.partInfo.iconAssetID),
            .. Upgrades.Select(upgrade => upgrade.upgradeInfo.iconAssetID),
            .. Settings.FactSheets.SelectMany(
                sheet => new[] { sheet.countryOfOriginFlag, sheet.planeSprite, sheet.lockedSprite }),
            .. Banners.SelectMany(banner => new[] { banner.bgImage, banner.iconHUDPath }),
            .. Products.Select(product => product.productData.iconId),
            .. Products.SelectMany(product => product.pricingData.rewards)
                .Select(reward => reward.specificIconId == "" ? $"{reward.type}_icon" : reward.specificIconId),
            .. Settings.DailyReward.Data.rewards.SelectMany(day => day.groupRewardData)
                .Select(reward => $"{reward.type}_icon"),
            .. Enum.GetNames<Corvane.Economy.RewardType>().Concat(Enum.GetNames<StoreSettings.RewardType>())
                .Where(type => type != "NONE")
                .Select(type => $"{type}_icon"),
        ]);
    }

    [Fact]
    public void No_two_assets_share_an_address()
    {
        var files = Catalogue.Folders.SelectMany(
            folder => Directory.GetFiles(Path.Combine(App.ContentFolder, folder), "*", SearchOption.AllDirectories));

        // Folder and extension are dropped, so "a/logo.png" and "b/logo.webp" would clash.
        Assert.Distinct(files.Select(Path.GetFileNameWithoutExtension));
        Assert.Distinct(new Catalogue(App.ContentFolder).Addresses);
    }

    [Fact]
    public void All_the_content_downloads_in_under_25_MB()
    {
        var files = Directory.GetFiles(App.ContentFolder, "*", SearchOption.AllDirectories);

        // Adds up the sizes of the files as they lie in the folder, in bytes, with a megabyte
        // taken as 1,000,000.
        Assert.InRange(files.Sum(file => new FileInfo(file).Length), 0, 25_000_000);
    }

    [Fact]
    public void Every_text_key_names_a_text()
    {
        // A global upgrade has its name in the base table, any other in the table of the parts.
        // The descriptions of both kinds are in the base table.
        var (global, ofParts) = (Upgrades.Where(IsGlobal), Upgrades.Where(upgrade => !IsGlobal(upgrade)));

        AllIn(
            Constants.VEHICLES_LOCALIZATION_TABLE,
            Vehicles.Select(vehicle => vehicle.vehicleInfo.vehicleNameLocalizationKey));
        AllIn(Helper.GetPartTableName(VehicleType.AIRCRAFT),
        [
            .. Parts.Select(part => part.partInfo.partNameLocalizationKey),
            .. ofParts.Select(upgrade => upgrade.upgradeInfo.upgradeNameLocalizationKey),
        ]);
        AllIn(BaseTable,
        [
            .. global.Select(upgrade => upgrade.upgradeInfo.upgradeNameLocalizationKey),
            .. Upgrades.Select(upgrade => upgrade.upgradeInfo.upgradeDescriptionLocalizationKey),
            .. Aircraft.Select(aircraft => "new_airplane_description_" + aircraft.id),
        ]);
        // Of the tags, only those of type INFO have their description looked up as a key.
        AllIn(TABLE_NAME,
        [
            .. Settings.Store.Data.storeData.Select(store => store.storeNameLocalizationKey),
            .. Groups.SelectMany(group => new[] { group.name, group.description }),
            .. Products.Select(product => product.productData)
                .SelectMany(product => new[] { product.nameLocalizationKey, product.descriptionLocalizationKey }),
            .. Products.SelectMany(product => product.pricingData.tags)
                .Where(tag => tag.type == TagType.INFO)
                .Select(tag => tag.description),
        ]);

        static bool IsGlobal(UpgradeData upgrade) => upgrade.isGlobalUpgrade;

        // The key has to be in the table given: the same key in another table doesn't count.
        static void AllIn(string table, IEnumerable<string> keys) =>
            AllAmong(Texts.Keys.Where(entry => entry.Table == table).Select(entry => entry.Key), keys);
    }

    [Fact]
    public void Every_text_is_in_every_language_with_the_same_placeholders()
    {
        // The keys are taken over all languages, and each is then looked up in each language
        // offered.
        Assert.All(Texts.Keys, entry => Assert.All(Localization.Available, locale =>
        {
            var text = Texts.Find(entry.Table, entry.Key, locale.Code);
            // Runs before the comparison, so that a missing text fails here and the next line has
            // a text to search.
            Assert.False(string.IsNullOrWhiteSpace(text));
            // English is the measure for the others. A missing English text counts as empty here,
            // and fails the line above when the turn comes to English itself.
            Assert.Equal(PlaceholdersOf(Texts.Find(entry.Table, entry.Key, "en") ?? ""), PlaceholdersOf(text));
        }));

        // Repeats and order are dropped, since a translation may need another word order: "{count}
        // of {total}" agrees with "{total}: {count}".
        static IEnumerable<string> PlaceholdersOf(string text) =>
            Placeholder().Matches(text).Select(match => match.Value).Distinct().Order();
    }

    /// <summary>An empty name is one that was left out on purpose.</summary>
    private static void AllAmong(IEnumerable<string> known, IEnumerable<string> names) =>
        Assert.Empty(names.Except(known.Append("")));

    /// <summary>
    /// Takes a placeholder only up to the end of its name, so "{count:N0}" and "{count}" both give
    /// "{count" and may differ in format. Sprite tags are taken whole, number included.
    /// </summary>
    [GeneratedRegex(@"\{\w+|<sprite=\d+>")]
    private static partial Regex Placeholder();
}
