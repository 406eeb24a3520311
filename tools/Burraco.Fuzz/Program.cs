using Burraco.Fuzz;

// run TARGET: reads inputs from the instrumenting fuzzer, many in one process, and lets it see every fault as a crash.
// replay TARGET FILE...: runs the files through the target and names those that fail.
// seeds FOLDER: writes every target's seed inputs under FOLDER/TARGET.
switch (args)
{
    case ["run", var name] when FuzzTargets.Find(name) is { } target:
        // Instrumented code runs only inside, once the fuzzer has set up the coverage map.
        var prepared = false;
        SharpFuzz.Fuzzer.Run(stream =>
        {
            if (!prepared)
            {
                target.Prepare();
                prepared = true;
            }

            // Every input reaches instrumented code, even one that the harness turns away: the fuzzer stops at a seed that does not.
            _ = new Burraco.Protocol.IncomingMessage([]).Failed;
            using var bytes = new MemoryStream();
            stream.CopyTo(bytes);
            target.Run(bytes.ToArray());
        });
        return 0;
    case ["replay", var name, .. var files] when FuzzTargets.Find(name) is { } target:
        target.Prepare();
        var failed = 0;
        foreach (var file in files)
        {
            try
            {
                target.Run(File.ReadAllBytes(file));
            }
            catch (Exception exception)
            {
                failed++;
                Console.WriteLine($"{file}: {exception}");
            }
        }

        return failed == 0 ? 0 : 1;
    case ["seeds", var folder]:
        foreach (var target in FuzzTargets.All)
        {
            var directory = Directory.CreateDirectory(Path.Combine(folder, target.Name));
            foreach (var (name, bytes) in target.Seeds())
            {
                File.WriteAllBytes(Path.Combine(directory.FullName, name), bytes);
            }
        }

        return 0;
    default:
        Console.Error.WriteLine($"usage: run TARGET | replay TARGET FILE... | seeds FOLDER; targets: {string.Join(", ", FuzzTargets.All.Select(each => each.Name))}");
        return 2;
}
