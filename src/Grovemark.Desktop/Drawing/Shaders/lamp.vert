// One quad for each lamp, turned along its beam and just large enough to hold it.
uniform vec4 lightArea;
uniform vec4 lamps[3 * 64]; // x, z, heading x, heading z | colour, row of its wall distances | reach, half angle, soft edge, core

out vec2 offset; // metres to the right of and ahead of the lamp
flat out vec4 color;
flat out vec4 beam;

const vec2 corners[6] = vec2[](vec2(-1, 0), vec2(1, 0), vec2(1, 1), vec2(-1, 0), vec2(1, 1), vec2(-1, 1));

void main()
{
    vec4 place = lamps[gl_InstanceID * 3];
    color = lamps[gl_InstanceID * 3 + 1];
    beam = lamps[gl_InstanceID * 3 + 2];

    vec2 corner = corners[gl_VertexID];
    offset = beam.x * vec2(corner.x * sin(min(beam.y, 1.5708)), mix(min(cos(beam.y), 0.0), 1.0, corner.y));
    vec2 world = place.xy + place.zw * offset.y + vec2(place.w, -place.z) * offset.x;
    gl_Position = vec4((world - lightArea.xy) * lightArea.z * 2.0 - 1.0, 0.0, 1.0);
}
