namespace Wardline.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("Wardline: the desktop window arrives with the drawing backend.");
        return 0;
    }
}
