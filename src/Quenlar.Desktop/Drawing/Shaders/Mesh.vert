layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec3 outlineNormal;
layout(location = 3) in vec4 color;
layout(location = 4) in vec2 glowAndTint;
layout(location = 5) in vec4 boneIndices;
layout(location = 6) in vec4 boneWeights;

uniform mat4 model;
uniform vec4 tint;
uniform vec4 finishing;   // outline width, rim, gloss, glow
uniform vec4 mapping;     // tiles to a metre, unused, flow x, flow z

out vec3 world;
out float fog;
out vec4 paint;

// Whatever varies evenly over a triangle is worked out here: with no graphics card, every uniform that a pixel reads costs time.
out vec3 facing;
out vec3 inShade;
out vec3 inSun;
out vec2 foot;            // how much a wall darkens, and the height over which that fades
out vec3 onShadowMap;
out vec2 onPattern;

#ifdef SKINNED
uniform vec4 bones[3 * MAX_BONES];

mat3x4 bone(int influence)
{
    int row = 3 * int(boneIndices[influence]);
    return mat3x4(bones[row], bones[row + 1], bones[row + 2]) * boneWeights[influence];
}
#endif

mat4x3 placement()
{
#if defined(BLENDED_BONES)
    return transpose(bone(0) + bone(1) + bone(2) + bone(3));
#elif defined(SKINNED)
    return transpose(bone(0));
#else
    return mat4x3(model);
#endif
}

// Stays true under uneven and mirroring scales.
vec3 turn(mat4x3 m, vec3 direction)
{
    mat3 cofactors = mat3(cross(m[1], m[2]), cross(m[2], m[0]), cross(m[0], m[1]));
    return normalize(cofactors * direction * sign(dot(m[0], cofactors[0])));
}

void prepareToon(float glow)
{
    // Shade still varies with the direction faced, so that shapes read without the sun.
    vec3 shade = ambient * (0.97 + 0.11 * facing.y - 0.06 * dot(facing, viewRight));
    inShade = paint.rgb * mix(shade, vec3(1.08), glow);
    inSun = paint.rgb * mix(sunColor, vec3(1.08), glow);
    foot = vec2(grounding * (1.0 - abs(facing.y)) * (1.0 - glow), (0.5 - world.y) / 0.6);
    onShadowMap = (toShadowMap * vec4(world, 1.0)).xyz;

    // Joints fall between the cells of a floor plan, whose middles lie on whole metres.
    onPattern = (world.xz + 0.5 - mapping.zw * time) * mapping.x;
}

void main()
{
    mat4x3 m = placement();
    world = m * vec4(position, 1.0);

#if defined(OUTLINE)
    // Even in pixels, until a close-up would make the line thinner than about a centimetre.
    float width = finishing.x * max(outlineUnit * (viewProjection * vec4(world, 1.0)).w, 0.0028);
    // Stepping back as well keeps the hull out of shallow creases, where it would show as specks.
    world += (turn(m, outlineNormal) - 0.6 * towardEye(world)) * width;
#elif !defined(DEPTH)
    facing = turn(m, normal);
    paint = color * vec4(mix(vec3(1.0), tint.rgb, glowAndTint.y), tint.a);
    prepareToon(max(glowAndTint.x, finishing.w));
#endif

    fog = fogDepth(world);
    gl_Position = viewProjection * vec4(world, 1.0);
}
