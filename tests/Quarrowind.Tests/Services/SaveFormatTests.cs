/*
 * Checks the binary form of a save, both by encoding and decoding it and by reading the bytes
 * independently. A game filled with distinct values shows whether a member has landed in another's
 * place. Fixed positions and names guard the layout on which existing files depend. Further tests
 * alter or shorten encoded bytes and expect either the same contents or no save at all.
 */
using System.Formats.Nrbf;
using System.Text;

namespace Quarrowind.Tests.Services;

public sealed class SaveFormatTests
{
    [Fact]
    public void EveryMemberSurvivesTheRoundTripInAPlaceOfItsOwn()
    {
        var saved = new GameData(Varied());
        var loaded = new Game();

        SaveFormat.Decode(SaveFormat.Encode(saved))!.CopyTo(loaded);

        Assert.Equal(saved.Values, new GameData(loaded).Values);
        var numbers = saved.Values.OfType<int>().ToList();
        // Guards the test itself: if two numbers were alike, exchanging their members would go
        // unnoticed.
        Assert.Equal(numbers.Distinct(), numbers);
        // A missing opening card and an empty one must remain different.
        Assert.Equal(["deck 0", null, ""], loaded.decks.Select(deck => deck.openingCard));
    }

    [Theory]
    [InlineData(1, "currentLevel")]
    [InlineData(12, "sFX")]
    [InlineData(17, "ReviewPopupUnlocked")]
    [InlineData(25, "cutscene1Completed")]
    [InlineData(32, "equippedDeck")]
    [InlineData(33, "myDeck_count")]
    [InlineData(38, "deck3_OpeningCard")]
    [InlineData(39, "myDeck_0")]
    [InlineData(98, "myDeck2_29")]
    [InlineData(129, "hasCardGoblin")]
    [InlineData(176, "jinn")]
    [InlineData(208, "omega")]
    [InlineData(216, "expDemon")]
    [InlineData(232, "expBoneDragon")]
    public void MembersKeepTheirPlacesInTheFile(int place, string name)
    {
        // The stream is read strictly in order, so each check also moves the reader to where the
        // next one begins.
        using var reader = new BinaryReader(new MemoryStream(Encode(new Game())));
        Assert.Equal("0001000000FFFFFFFF01000000000000000C02000000", Convert.ToHexString(reader.ReadBytes(22)));
        Assert.Equal("Quarrowind, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null", reader.ReadString());
        Assert.Equal([5, 1, 0, 0, 0], reader.ReadBytes(5));
        Assert.Equal("GameData", reader.ReadString());
        Assert.Equal(232, reader.ReadInt32());

        // Places count from one: for place 12 twelve names are read and the last is compared.
        Assert.Equal(name, Enumerable.Range(0, place).Select(_ => reader.ReadString()).ToList()[^1]);
    }

    [Fact]
    public void FamiliesAreFiledUnderTheirOwnNames()
    {
        var game = Varied();

        var file = NrbfDecoder.DecodeClassRecord(new MemoryStream(Encode(game)));

        Assert.Equal(game.copies[Kinds.BloodBat], file.GetInt32("bloodBat"));
        Assert.Equal(game.exp[Kinds.Jinn], file.GetInt32("expJinn"));
        // Decks count from zero in the game but from one in the file, where the first has no
        // number: decks[1] is myDeck2. Slots count from zero in both.
        Assert.Equal(game.decks[1].count, file.GetInt32("myDeck2_count"));
        Assert.Equal(game.decks[2].slots[7], file.GetString("myDeck3_7"));
        // The two flags set in the varied game are the only members that may be true; index 2 is
        // the third cutscene.
        Assert.Equal(["cutscene3Completed", "hasCardRook"], file.MemberNames.Where(n => file.GetRawValue(n) is true));
    }

    [Fact]
    public void ATextMayReferToAnEarlierOne()
    {
        var game = new Game();
        game.decks[0].slots[0] = game.decks[0].slots[1] = Kinds.Wolf;
        var loaded = new Game();

        // The second Wolf, written out in full, is replaced by a short reference to the first, and
        // both slots must still read Wolf.
        SaveFormat.Decode(Patch(Encode(game), "\x06\x04\0\0\0\x04Wolf", "\x09\x03\0\0\0"))!.CopyTo(loaded);

        Assert.Equal([Kinds.Wolf, Kinds.Wolf, ""], loaded.decks[0].slots[..3]);
    }

    /// <summary>
    /// Each replacement is as long as what it replaces, so the lengths stored in the file stay
    /// right and the decoder has to notice the changed content.
    /// </summary>
    [Theory]
    [InlineData("GameData", "SomeData")]
    [InlineData("Quarrowind", "OtherThing")]
    [InlineData("playerExp", "playerAge")]
    [InlineData("\b\v\v", "\b\b\v")] // The effects volume declared as a whole number.
    public void AnotherClassIsNoSave(string ours, string theirs) =>
        Assert.Null(SaveFormat.Decode(Patch(Encode(new Game()), ours, theirs)));

    [Fact]
    public void AFileCutShortAnywhereIsNoSave()
    {
        var bytes = Encode(Varied());
        // Tries each length from zero to one byte less than the whole.
        Assert.All(Enumerable.Range(0, bytes.Length), length => Assert.Null(SaveFormat.Decode(bytes[..length])));
    }

    private static byte[] Encode(Game game) => SaveFormat.Encode(new GameData(game));

    private static byte[] Patch(byte[] bytes, string old, string replacement)
    {
        // Latin-1 maps each byte to one character and back, so binary data passes through the text
        // replacement unharmed. The check before it keeps a pattern that does not occur from
        // leaving the file unchanged unnoticed.
        var text = Encoding.Latin1.GetString(bytes);
        Assert.Contains(old, text, StringComparison.Ordinal);
        return Encoding.Latin1.GetBytes(text.Replace(old, replacement));
    }

    /// <summary>A record in which no two numbers and no two slots are alike.</summary>
    private static Game Varied()
    {
        var game = new Game { sFX = 0.25f, music = 0.75f };
        // One counter runs through fields, tables and decks, so no number comes up twice.
        var next = 1;
        // Constants are left out, as they cannot be set.
        foreach (var field in typeof(Game).GetFields().Where(f => f.FieldType == typeof(int) && !f.IsLiteral))
            field.SetValue(game, next++);
        foreach (var table in new[] { game.copies, game.exp })
        foreach (var key in table.Keys.ToList())
            table[key] = next++;
        foreach (var deck in game.decks)
        {
            deck.count = next++;
            for (var slot = 0; slot < SavedDeck.SlotCount; slot++)
                deck.slots[slot] = $"card {next++}";
        }
        // The middle deck is left without an opening card, so that null, empty and filled texts
        // all occur.
        game.decks[0].openingCard = "deck 0";
        game.decks[2].openingCard = "";
        game.cutsceneCompleted[2] = game.hasCard[Kinds.Rook] = true;
        return game;
    }
}
