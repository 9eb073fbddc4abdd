namespace Fusora.Rewards.Prizes.Tables;

/// <summary>The fixed words that the prize tables point to by number. They are the same in every language.</summary>
public static class LanguageCtrl
{
    public const int CoinsWord = 800;
    public const int FirstTaskWord = 810;
    public const int FirstPuzzleWord = 821;

    public static string GetWordByKey(int id) => id switch
    {
        791 => "IPhone 11 Pro Puzzle *0.1",
        792 => "IPhone 11 Pro *1",
        793 => "IPhone 11 Pro Puzzle *1",
        794 => "AirPods Pro Puzzle *0.1",
        795 => "Gift",
        796 => "LUCK",
        797 => "100 points",
        798 => "AirPods Pro *1",
        799 => "AirPods Pro Puzzle *1",
        800 => "Coins",
        801 => "Spins *1",
        802 => "Spins *2",
        807 => "IPhone 11 Pro",
        810 => "Unlock a new car",
        811 => "Buy 10 cars",
        812 => "Buy 30 cars",
        813 => "Merge 30 cars",
        814 => "Open 30 Gift boxes",
        820 => "Puzzle*1",
        821 => "IPhone 11 Pro Puzzle",
        822 => "Ipad Pro Puzzle",
        823 => "PS5 Pro Puzzle",
        824 => "Airpods Pro Puzzle",
        825 => "Switch Puzzle",
        826 => "Apple Watch Puzzle",
        _ => "",
    };
}
