/*
 * Checks that LeftToRight puts text in the order it is seen: in the third case the two words are
 * reversed and change places around 12, whose digits stay as they are.
 */
namespace Tavrenly.Desktop.Tests;

public class ReadingOrderTests
{
    [Theory]
    [InlineData("saves/مجلد/old", "saves/دلجم/old")]
    [InlineData("مجلد جديد_2", "ديدج دلجم_2")]
    [InlineData("مجلد 12 جديد", "ديدج 12 دلجم")]
    [InlineData("שלום_world", "םולש_world")]
    [InlineData("сохранения_セーブ", "сохранения_セーブ")]
    public void A_stretch_written_from_right_to_left_is_set_down_turned_round_but_for_its_numbers(string line, string seen)
    {
        Assert.Equal(seen, string.Concat(ReadingOrder.LeftToRight(line)));
    }
}
