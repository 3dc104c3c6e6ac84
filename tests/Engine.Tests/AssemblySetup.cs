// Test classes run side by side; the tests of one class run one at a time. Every world, log sink and setting a test
// makes belongs to its own flow of control, so classes never see each other.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerClass)]
