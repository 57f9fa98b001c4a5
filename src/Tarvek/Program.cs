namespace Tarvek;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("Tarvek");
        return 0;
    }
}
