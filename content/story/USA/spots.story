# Ground points, as x and z. A row of people at a spot runs across the screen.

# The road and the paths.
spot kerb 6.25 4.5
spot lane 6.25 6.4
spot crossroads 6.25 9
spot alley 10.75 6.6
spot archway 10.75 9

# The food truck.
spot yard 4.55 6.6
spot nook 4.75 6.9
spot hatch 3.8 6.5
spot bonnet 3.75 5.85

# The food court.
spot square 7.75 7.05
spot forecourt 7.7 6.2
spot plaza 9.25 7

# The family corner.
spot lawn 12.6 6.3
spot playground 12.3 7.2

# The romantic garden.
spot patio 10.8 10.55
spot pondside 11.75 10.25
spot grove 12.5 11.9

# The judge's terrace.
spot porch 6.25 10.8
spot terrace 7.25 10.55
spot plot 4.1 10.6
spot kitchen 7.4 11.45
spot sideboard 7.3 11
spot head 6.8 11.3

# Where each character stands while a scene is about others.
spot Saffrona 3.95 6.6
spot Orvane 3.8 5.95
spot MaveHoneycomb 5.05 7.15
spot Selmira 7.75 7.35
spot NedKnuckle 9.3 7.3
spot ClemPrissel 6.25 5.9
spot Tamsk 12.4 7.4
spot Perrow 11.6 10
spot Brisca 8.75 10.6
spot MrGourdley 7.05 10.7

# Where they go instead when that would put them in the picture.
spot Selmira-away 4.4 6.5
spot NedKnuckle-away 5.15 6.55
spot Tamsk-away 9.6 7.4
spot Perrow-away 8.3 7.45
spot Brisca-away 10.9 10.6
