/*
 * Keeps the audio catalogues, the source code and the music files in agreement. The effect test
 * reads the game's own source text for sound names, the music tests load playlists, scores and
 * recordings, and the last one feeds the proofreader small faulty scores to show that it does
 * complain.
 */
using System.Text.RegularExpressions;
using Salient.Tools;

namespace Salient.Game.Tests;

public sealed class AudioContentTests
{
    [Fact]
    public void The_catalogue_holds_exactly_the_effects_that_are_played_and_each_has_a_recipe()
    {
        // Takes the text from each sound call up to the semicolon, then every lower-case literal
        // in it, so both names of a conditional are found. A name with digits or capitals would be
        // missed.
        var inCode = Directory.GetFiles(Repository.PathOf("src/Salient.Game"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(path => Regex.Matches(File.ReadAllText(path), @"(PlaySound\(|\bsound: |BUTTON_CLICK = )[^;]*"))
            .SelectMany(statement => Regex.Matches(statement.Value, "\"([a-z_]+)\""))
            .Select(literal => literal.Groups[1].Value);
        var ofUnits = UnitCatalog.Types.troops
            .SelectMany(type => new[] { type.attackSound, type.attackSound2, type.movementSound });
        var catalogued = SoundCatalog.Effects.Select(effect => effect.name).Order();

        // Union removes repeats from the used names but the catalogue keeps its own, so a name
        // catalogued twice fails. Empty names, from units without a sound, are dropped.
        Assert.Equal(catalogued, inCode.Union(ofUnits).Where(name => name != "").Order());
        Assert.Equal(catalogued, Foley.Effects.Select(effect => effect.Name).Order());
    }

    [Fact]
    public void Every_country_has_several_long_songs_and_hears_none_twice_in_a_round()
    {
        using var game = new TestGame();
        var sound = new Node("Sound").Add(new SoundManager());

        Assert.All(CountryScriptable.Catalog.countries.Select(country => country.skinCountry).Distinct(), faction =>
        {
            sound.InitializePlaylist(faction);
            Assert.True(sound.currentPlaylist.Count(entry => entry.Song.Seconds >= 90) >= 3);
            Assert.Distinct(sound.currentPlaylist);
        });
    }

    [Fact]
    public void Every_score_is_free_of_slips_and_is_the_one_that_was_recorded() => Assert.All(Score.Names, name =>
    {
        var score = Score.Load(name);
        var recording = new AudioClip(Platform.ResourcePath($"Audio/Music/{name}.ogg"));

        Assert.Empty(Proofreader.Faults(score));
        // The recording may outlast the written music by up to seven seconds but may not be
        // shorter.
        Assert.InRange(recording.Seconds - new Arrangement(score).Seconds, 0, 7);
    });

    [Theory]
    [InlineData("E4:8 G4:4 | F4:16", "flute", "bar 1: the tune has 12 steps")]
    [InlineData("E4:16", "flute", "differ in their number of bars")]
    [InlineData("E4:16 | B4:8 F4", "flute", "bar 2: B4 in the tune clashes with F")]
    [InlineData("G4:16 | C5", "flute", "bar 2: the tune and the counter move in fifths")]
    [InlineData("E5:16 | C5", "trombone", "E5 is out of range for the trombone")]
    public void The_proofreader_finds_a_slip(string tune, string instrument, string fault)
    {
        // A bar has 16 steps, so E4:8 G4:4 fills only 12 and is reported. Each case puts one slip
        // into an otherwise fixed sketch.
        var score = Score.Parse("sketch", $"""
            tempo 90
            bar 16
            theme first
              chords C | F
              tune {tune}
              counter C3:16 | F3
            section first mp
              {instrument} tune, cellos counter
            """);

        Assert.Contains(Proofreader.Faults(score), found => found.Contains(fault));
    }
}
