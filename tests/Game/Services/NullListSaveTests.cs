/*
 * Derives its cases from the record types by reflection, so a new service or list is covered
 * without an edit here. Lists walks a type's JSON contract and yields JSONPath strings; the main
 * test damages those places in a stored save, relaunches the game and plays until a guest has
 * paid. A second test goes the other way and checks that sound saves are read without any repair
 * and just as Newtonsoft.Json reads them.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Tarnoly.Tests;

/// <summary>
/// A save in which a list or a map of a record was written as null, or left out, still starts a game that plays. The
/// cases are every list and map of every service's record, nested ones too, found from the records' types.
/// </summary>
public sealed class NullListSaveTests
{
    const double PlaySeconds = 300;

    /// <summary>
    /// The library's own contracts decide which members are stored and under what names, so the
    /// paths built from them match the saved text.
    /// </summary>
    static readonly IContractResolver Contracts = JsonSerializer.CreateDefault().ContractResolver;

    /// <summary>
    /// The ordinal sort keeps the cases in one order, since reflection promises none.
    /// </summary>
    static IEnumerable<Type> ServiceTypes =>
        typeof(RecordSvr<>)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && RecordTypeOf(type) != null)
            .OrderBy(type => type.Name, StringComparer.Ordinal);

    static IEnumerable<Type> RecordTypes => ServiceTypes.Select(type => RecordTypeOf(type)!).Distinct();

    /// <summary>Each service as its own class makes it, without loading it.</summary>
    static IEnumerable<AbstractSvr> RecordServices =>
        ServiceTypes.Select(type => (AbstractSvr)type.GetProperty("INSTANCE")!.GetValue(null)!);

    public static TheoryData<string, string, bool> Cases
    {
        get
        {
            var cases = new TheoryData<string, string, bool>();
            foreach (var type in RecordTypes)
            foreach (var path in Lists(type, "$", []))
            {
                cases.Add(type.Name, path, false);
                cases.Add(type.Name, path, true);
            }
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_null_or_missing_list_loads_as_its_default_and_the_game_plays(string record, string path, bool missing)
    {
        using var game = Playthrough.Start(Saves.BusyFirstRestaurant);
        var key = KeyOf(Service(record));
        var stored = JToken.Parse(LocalStorageMgr.INSTANCE.LoadStr(key)!);
        // The matches are collected before any edit, because changing the tree while SelectTokens
        // is still walking it would upset the search.
        var places = stored.SelectTokens(path).ToList();
        // A path that matches nothing would leave the save undamaged and the case would prove
        // nothing, so it fails here instead.
        Assert.True(places.Count > 0, $"The save has no {path} in \"{key}\" to take away; give it one.");
        foreach (var place in places)
        {
            if (!missing)
                place.Replace(JValue.CreateNull());
            else if (place.Parent is JProperty member)
                member.Remove();
            else
                place.Remove();
        }
        // Kill rather than Restart must follow: the running service still holds the whole record,
        // and saving that on the way out would write over the damaged text.
        LocalStorageMgr.INSTANCE.SaveStr(key, stored.ToString(Formatting.None));
        game.Kill();

        // The service is looked up again, as the record to check is the one loaded after the kill.
        Assert.All(Places(RecordOf(Service(record)), path), place => Assert.NotEqual(JTokenType.Null, place.Type));
        PlayerSteps.CloseEveryWindow(game, new Random(1));
        game.PlayBeginnerTutorial();
        WaitForAPaidGuest(game);
        // After play the stored text must have lost the null too, not just the record in memory. A
        // removed member left no null to look for.
        if (!missing)
            Assert.DoesNotContain(
                JToken.Parse(LocalStorageMgr.INSTANCE.LoadStr(key)!).SelectTokens(path),
                place => place.Type == JTokenType.Null
            );
    }

    public static TheoryData<string> Fixtures => [.. SaveFixture.Names];

    /// <summary>Read straight from the file, before any game could write them again.</summary>
    [Theory]
    [MemberData(nameof(Fixtures))]
    public void The_records_of_a_kept_save_have_nothing_to_mend_and_read_as_the_library_reads_them(string name)
    {
        using var box = new Sandbox();
        SaveFixture.Read(name).Copy(TimeSpan.Zero).Snapshot("en").WriteTo(box.DataFolder);
        LocalStorageMgr.INSTANCE.Init(UserModuleConfig.DEFAULT_USER_ID);
        // ToObject is picked by its exact parameters, the last being an out bool, which reflection
        // describes as a by-ref type. Being generic, it must be closed over each record type
        // before the call.
        var reader = typeof(JsonUtil).GetMethod(
            nameof(JsonUtil.ToObject),
            [typeof(string), typeof(bool), typeof(bool).MakeByRefType()]
        )!;
        foreach (var service in RecordServices)
        {
            var text = LocalStorageMgr.INSTANCE.LoadStr(KeyOf(service))!;
            object?[] arguments = [text, false, null];
            var read = reader.MakeGenericMethod(RecordTypeOf(service.GetType())!).Invoke(null, arguments);
            // Invoke writes the out value back into the array. It must be false, meaning that the
            // reader found nothing to mend.
            Assert.False((bool)arguments[2]!, text);
            Assert.Equal(
                JsonUtil.ToString(JsonConvert.DeserializeObject(text, RecordTypeOf(service.GetType())!)),
                JsonUtil.ToString(read)
            );
        }
    }

    /// <summary>A guest who was served leaves, and the coins it paid arrive.</summary>
    static void WaitForAPaidGuest(Playthrough game)
    {
        HashSet<Guest> served = [];
        var paid = false;
        var earned = BigNumber.ZERO;
        GuestEventHolder.ON_GUEST_STATE_CHANGE.AddListener(
            (guest, state) =>
            {
                // A guest can also leave unserved, so only one seen eating counts when it leaves.
                if (state == GuestStateEnum.EAT_DISH)
                    served.Add(guest);
                else if (state == GuestStateEnum.LEAVE && served.Contains(guest))
                    paid = true;
            }
        );
        UserEventHolder.ON_COIN_CHANGE.AddListener(change =>
        {
            // Spending raises the same event with a negative change, and would otherwise hide what
            // was earned.
            if (change > 0)
                earned += change;
        });
        game.WaitUntil(() => paid && earned > 0, PlaySeconds, "a guest served, paid and gone");
    }

    /// <summary>
    /// Reads SVR_LIST on each call, so it finds the services of the game now running. Single throws
    /// if no service, or more than one, holds a record of that name.
    /// </summary>
    static AbstractSvr Service(string record) =>
        MainSvr.SVR_LIST.Single(service => RecordTypeOf(service.GetType())?.Name == record);

    static string KeyOf(AbstractSvr service) => (string)service.GetType().GetProperty("storageKey")!.GetValue(service)!;

    static object RecordOf(AbstractSvr service) => service.GetType().GetProperty("data")!.GetValue(service)!;

    static IEnumerable<JToken> Places(object record, string path) =>
        JToken.Parse(JsonUtil.ToString(record)).SelectTokens(path);

    /// <summary>
    /// Climbs the base classes until it meets RecordSvr&lt;T&gt; and returns T, so a service may
    /// derive from it through classes in between. Null means that the type keeps no record.
    /// </summary>
    static Type? RecordTypeOf(Type? service)
    {
        for (; service != null; service = service.BaseType)
        {
            if (service.IsGenericType && service.GetGenericTypeDefinition() == typeof(RecordSvr<>))
                return service.GetGenericArguments()[0];
        }
        return null;
    }

    /// <summary>The paths of the lists and maps that the type's constructors fill, and so that the game relies on.</summary>
    static IEnumerable<string> Lists(Type type, string path, HashSet<Type> within)
    {
        // Holds the types between the root and here, which stops a type that contains itself from
        // recursing for ever. The type is taken out again at the end, so a sibling member of the
        // same type is still walked.
        if (!within.Add(type))
            yield break;
        switch (Contracts.ResolveContract(type))
        {
            case JsonObjectContract record:
                // A fresh instance shows which lists the constructor fills; one left null there is
                // not reported. Without a default constructor none of the type's own lists are,
                // though its members are still searched.
                var fresh = record.DefaultCreator?.Invoke();
                foreach (var member in record.Properties)
                {
                    if (member is not { Ignored: false, Writable: true, PropertyType.IsValueType: false })
                        continue;
                    var memberPath = $"{path}.{member.PropertyName}";
                    if (IsList(member.PropertyType!) && fresh != null && member.ValueProvider!.GetValue(fresh) != null)
                        yield return memberPath;
                    foreach (var inner in Lists(member.PropertyType!, memberPath, within))
                        yield return inner;
                }
                break;
            case JsonDictionaryContract { DictionaryValueType: { } value }:
                // A map m whose values hold a list x gives $.m.*.x, and an array a of such values
                // gives $.a[*].x.
                foreach (var inner in Items(value, $"{path}.*", within))
                    yield return inner;
                break;
            case JsonArrayContract { CollectionItemType: { } item }:
                foreach (var inner in Items(item, $"{path}[*]", within))
                    yield return inner;
                break;
        }
        within.Remove(type);
    }

    /// <summary>
    /// An item that is itself a list is reported whatever the constructors do, as no fresh instance
    /// has items to look at: a list of lists at $.a also gives $.a[*].
    /// </summary>
    static IEnumerable<string> Items(Type item, string path, HashSet<Type> within) =>
        IsList(item) ? [path, .. Lists(item, path, within)] : Lists(item, path, within);

    static bool IsList(Type type) => Contracts.ResolveContract(type) is JsonArrayContract or JsonDictionaryContract;
}
