/*
 * Checks reactive values alone, kept as preferences, nested in composites and converted to JSON.
 * Listeners append to heard or to a local list, so a test can show both what was announced and
 * what stayed silent. Gauge serves the test that copies a component, while Options and the
 * SoundOptions inside it serve the nesting and JSON tests.
 */
using Newtonsoft.Json;
using Velmora.Helpers.Reactive;

namespace Glowtown.Tests;

public sealed class ReactiveValueTests : EngineTest
{
    private static readonly ReactiveConverter Converter = new();

    private readonly List<string> heard = [];

    [Fact]
    public void AChangeIsAnnouncedBeforeAndAfterItIsStored()
    {
        // The function caps what is stored at 10, yet both events carry the given 15; OnChange
        // comes before storing and OnChanged after.
        var value = new ReactiveValue<int>(given => Math.Min(given, 10));
        value.OnChange.AddListener((from, to) => heard.Add($"{from} to {to} holding {value}"));
        value.OnChanged.AddListener(to => heard.Add($"{to} holding {value}"));

        value.Value = 15;
        value.Value = 10;
        ((IReadWriteReactive)value).Value = 99;

        Assert.Equal(["0 to 15 holding 0", "15 holding 10"], heard);
        // The untyped setter stored 99 past the cap and without an event.
        Assert.Equal(99, value.Value);
        Assert.Throws<InvalidCastException>(() => ((IReadWriteReactive)value).Value = "text");
    }

    [Fact]
    public void UntypedListenersGetTheArgumentsOfRealChangesUntilRemoved()
    {
        var value = new ReactiveValue<float>(float.NaN);
        ReactiveUtility.AddListener(value.OnChanged, One);
        ReactiveUtility.AddListener(value.OnChange, Two);
        // NaN is not equal to itself under ==, so silence here needs a comparison that treats two
        // NaNs as the same.
        value.Value = float.NaN;
        value.Value = 2;
        ReactiveUtility.RemoveListener(value.OnChanged, One);
        ReactiveUtility.RemoveListener(value.OnChange, Two);
        value.Value = 3;

        // One was subscribed first, but OnChange is raised before OnChanged.
        Assert.Equal(["NaN 2", "2"], heard);

        void One(object? to) => heard.Add($"{to}");
        void Two(object? from, object? to) => heard.Add($"{from} {to}");
    }

    [Fact]
    public void ATemplatesCopyHasItsOwnValueWiredToItself()
    {
        var template = new SceneObject().Add<Gauge>();
        template.level.Value = 3;
        // Bound to the template's own method; the copy's binding must point to the copy, or the
        // template's Noticed would change instead.
        template.level.OnChanged.Wire(template.Notice);

        var copy = template.Copy();
        copy.level.Value += 1;

        Assert.Equal((3, 0), (template.level.Value, template.Noticed));
        Assert.Equal(4, copy.Noticed);
    }

    [Fact]
    public void APreferenceIsSharedByKeyAndAnnouncedOnlyByItsWriter()
    {
        var (writer, reader) = (new ReactivePlayerPrefBool("flag", true), new ReactivePlayerPrefBool("flag", true));
        writer.OnChanged.AddListener(on => heard.Add($"writer {on}"));
        reader.OnChanged.AddListener(on => heard.Add($"reader {on}"));

        // Writing the default over itself neither announces nor stores anything.
        writer.Value = true;
        Assert.True(reader.IsDefault);
        Assert.False(Prefs.Has("flag"));

        writer.Value = false;
        ((IReadWriteReactive)writer).Value = 7;
        // False is stored as 0; the fallback of -1 would show if nothing were stored. The refused
        // 7 leaves it unchanged.
        Assert.Equal(0, Prefs.GetInt("flag", -1));
        Assert.Equal("flag=False", reader.ToString());
        Assert.Equal(["writer False"], heard);
        Assert.Equal(["Trying to set 7 to Boolean"], Logged.TakeErrors());
    }

    [Fact]
    public void DatesAndDurationsKeepTheirStoredForms()
    {
        // The stored text has whole seconds, so the 500 ms are lost.
        var date = new ReactivePlayerPrefDateTime("date", DateTime.UnixEpoch)
        {
            Value = new(2024, 3, 4, 15, 6, 7, 500),
        };
        Assert.Equal("03/04/2024 15:06:07", Prefs.GetString("date"));
        Assert.Equal(new DateTime(2024, 3, 4, 15, 6, 7), date.Value);
        // A time without a date lands on the first day of year 1, and the spaces around it are
        // ignored.
        Prefs.SetString("date", " 10:30 ");
        Assert.Equal(new DateTime(1, 1, 1, 10, 30, 0), date.Value);
        Prefs.SetString("date", "soon");
        Assert.True(date.IsDefault);

        var span = new ReactivePlayerPrefTimeSpan("span", TimeSpan.MaxValue);
        // TimeSpan.MaxValue is about 10.7 million days, so a default this near the limit must not
        // overflow when read.
        Assert.True(span.Value.TotalDays > 1e7);
        span.Value = TimeSpan.FromMinutes(10);
        // Stored as a float of days: 10 of 1,440 minutes is 1/144.
        Assert.Equal(1f / 144, Prefs.GetFloat("span"));
        Assert.Equal(TimeSpan.FromMinutes(10), span.Value);
    }

    [Fact]
    public void ChangesTravelUpThroughNestedComposites()
    {
        var options = new Options();
        var raised = new List<Options>();
        options.OnChanged.AddListener(raised.Add);

        options.Name.Value = "Bea";
        options.Sound.Volume.Value = 0.5f;
        options.Sound.Mute();

        // Three changes at different depths each raise the outermost event once, with options
        // itself as the argument.
        Assert.Equal([options, options, options], raised);
    }

    [Fact]
    public void JsonHoldsPlainValuesAndFillsTheExistingObjects()
    {
        const string json = """{"Name":"Bea","Sound":{"Volume":0.5},"Scores":[1,2],"Flags":{"seen":true}}""";
        var options = JsonConvert.DeserializeObject<Options>(json, Converter)!;
        Assert.Equal(json, JsonConvert.SerializeObject(options, Converter));

        // Deserialised entries must be wired to the composite as well, or the change below would
        // go unheard.
        options.OnChanged.AddPlainListener(() => heard.Add("changed"));
        options.Flags["seen"].Value = false;
        Assert.Single(heard);

        // A null empties the list that is there instead of leaving the field null.
        JsonConvert.PopulateObject(
            """{"Scores":null}""",
            options,
            new JsonSerializerSettings { Converters = [Converter] }
        );
        Assert.Empty(options.Scores);
    }

    [Fact]
    public void WhatTheConverterCannotDoIsLoggedAndBecomesNull()
    {
        Assert.Equal(5, JsonConvert.DeserializeObject<ReactiveValue<int>>("5", Converter)!.Value);
        Assert.Null(JsonConvert.DeserializeObject<ReactiveValue<long>>("5", Converter));
        Assert.StartsWith("Reading '5' as ", Assert.Single(Logged.TakeErrors()));

        var text = new StringWriter();
        // Called directly with a serializer that lacks the converter, it logs the loss and writes
        // null.
        Converter.WriteJson(new JsonTextWriter(text), new Options(), JsonSerializer.Create());
        Assert.Equal("null", text.ToString());
        Assert.StartsWith("Data loss: ", Assert.Single(Logged.TakeErrors()));
    }

    private sealed class Gauge : Component
    {
        internal ReactiveValue<int> level = new();

        public int Noticed { get; private set; }

        public void Notice(int value) => Noticed = value;
    }

    private sealed class SoundOptions : ReactiveBase<SoundOptions>
    {
        public readonly ReactiveValue<float> Volume = new(1);
        /// <summary>
        /// Private, yet its changes still reach Options; it is absent from the JSON.
        /// </summary>
        private readonly ReactiveValue<bool> muted = new();

        public void Mute() => muted.Value = true;
    }

    private sealed class Options : ReactiveBase<Options>
    {
        public readonly ReactiveValue<string> Name = new();
        public readonly SoundOptions Sound = new();
        public readonly ReactiveList<ReactiveValue<int>> Scores = [];
        public readonly ReactiveDictionary<string, ReactiveValue<bool>> Flags = [];
    }
}
