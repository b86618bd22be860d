using Driplet.Economy;

// Plays the home for a steady player with the shop's shipped prices and prints the tables of days per
// love level that docs/economy.md shows.
//   dotnet run --project tools/Driplet.Economy              print the tables
//   dotnet run --project tools/Driplet.Economy -- --write   put them into docs/economy.md

string? tables = ShopPrices.FindTables(Directory.GetCurrentDirectory());
if (tables == null)
{
    Console.Error.WriteLine("no content/tables/Price folder found; run from the repository");
    return 2;
}
string markdown = Report.Markdown(ShopPrices.Load(tables));
if (!args.Contains("--write"))
{
    Console.Write(markdown);
    return 0;
}
string doc = Path.Combine(Path.GetDirectoryName(Path.GetDirectoryName(tables))!, "docs", "economy.md");
File.WriteAllText(doc, Report.Replace(File.ReadAllText(doc), markdown));
Console.WriteLine($"wrote the tables into {doc}");
return 0;
