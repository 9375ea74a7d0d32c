namespace Brimbolt.TablePacker;

public static class Program
{
    public static int Main() => 0;
}
