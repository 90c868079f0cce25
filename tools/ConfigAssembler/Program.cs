/*
 * Assembles a folder of CSV files into one binary and exits with 0 on success, 1 for faulty tables
 * or 2 for wrong arguments.
 */
using ConfigAssembler;

if (args is not [var tablesFolder, var outputPath])
{
    Console.Error.WriteLine("Usage: ConfigAssembler TABLES_FOLDER OUTPUT_FILE");
    return 2;
}

var (binary, errors) = Assembler.Assemble(Directory.GetFiles(tablesFolder, "*.csv").ToDictionary(path => path, File.ReadAllText));
foreach (var error in errors)
    Console.Error.WriteLine(error);
if (binary is null)
    return 1;

File.WriteAllBytes(outputPath, binary);
return 0;
